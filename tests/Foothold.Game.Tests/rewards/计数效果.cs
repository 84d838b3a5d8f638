namespace Foothold.Game.Tests.rewards;

/// <summary>The counting effect in units applied (a restore counts as one), and when asked it raises the scrap capacity by them.</summary>
internal sealed class 计数效果(string 描述 = "", float 每单位废品上限 = 0f) : 计数效果基类(描述, 每单位废品上限, 恢复算作获取: true)
{
    /// <summary>Units applied, one less for each removal.</summary>
    public int 获取单位 => 获取单位数 - 移除调用数;

    public int 调用次数 => 获取调用数;
}
