using 数值部分;

namespace 管理器.建筑部分;

/// <summary>One of the hotel's suites as the hotel itself lists them; the night takes its prices from the character.</summary>
public sealed class 宾馆选项
{
    public string 夜晚一级事件标签;
    public int 价格;
    public 实际奖励 过夜效果 = new();

    public 宾馆选项(string 名称, int 价格)
    {
        夜晚一级事件标签 = 名称;
        this.价格 = 价格;
    }
}
