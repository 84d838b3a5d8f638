using 额外效果部分;
using 角色部分.玩家部分;

namespace Buff部分.持久部分;

/// <summary>A long buff that simply runs out on the morning of its end day.</summary>
public class 自然消散Buff : 持久buff数据
{
    /// <summary>A newly gained buff is greeted in the middle of the screen; a restored one is not.</summary>
    internal static void 显示获取消息(string 描述) => 管理器.UI部分.核心消息提示.Instance?.加载消息(描述);

    public 自然消散Buff(string buff名称, int 持续天数, string 获取buff时描述, List<效果> 效果List)
        : base(buff名称, 持续天数, 获取buff时描述, 效果List)
    {
    }

    protected 自然消散Buff(自然消散Buff definition, int 消散日期) : base(definition, 消散日期)
    {
    }

    public override bool 持续时间检测(玩家 玩家, int 当前天数)
    {
        if (当前天数 < 消散日期)
        {
            return false;
        }
        移除Buff效果(玩家);
        return true;
    }

    public override 持久buff数据? 生成Buff(int 日期, bool 是否为加载)
    {
        if (!是否为加载 && 获取buff时描述.Length > 0)
        {
            显示获取消息(获取buff时描述);
        }
        return new 自然消散Buff(this, 结束日(日期, 是否为加载));
    }
}
