using 物品部分;
using 额外效果部分;
using 角色部分.玩家部分;

namespace Buff部分.持久部分;

/// <summary>
/// A long buff kept alive by habit: each morning before its end day, a day on which the character consumed
/// something of its tag pushes the end day out again.
/// </summary>
public sealed class 标签条件消散Buff : 持久buff数据
{
    public 标签条件消散Buff(string buff名称, int 持续天数, string 获取buff时描述, 物品二级标签类型 二级标签, List<效果> 效果List)
        : base(buff名称, 持续天数, 获取buff时描述, 效果List)
    {
        this.二级标签 = 二级标签;
    }

    private 标签条件消散Buff(标签条件消散Buff definition, int 消散日期) : base(definition, 消散日期)
    {
        二级标签 = definition.二级标签;
    }

    public 物品二级标签类型 二级标签 { get; }

    public override bool 持续时间检测(玩家 玩家, int 当前天数)
    {
        if (当前天数 < 消散日期)
        {
            if (玩家.玩家背包.每日使用的消耗品.Contains(二级标签))
            {
                消散日期 = 当前天数 + 持续天数;
            }
            return false;
        }
        移除Buff效果(玩家);
        return true;
    }

    public override 持久buff数据? 生成Buff(int 日期, bool 是否为加载)
    {
        if (!是否为加载 && 获取buff时描述.Length > 0)
        {
            自然消散Buff.显示获取消息(获取buff时描述);
        }
        return new 标签条件消散Buff(this, 结束日(日期, 是否为加载));
    }
}
