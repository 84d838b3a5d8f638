using Foothold.Engine.Reactive;
using Utility;
using 提示部分;
using 接口部分;

namespace 物品部分;

/// <summary>One slot of the character's backpack; the backpack page draws one widget per slot.</summary>
public sealed class 背包槽 : 物品槽
{
    /// <summary>Fired when the player selects the slot on the backpack page.</summary>
    public CallbackList<背包槽> 选择该槽时 { get; } = new();

    /// <summary>Fired after every change of item or count.</summary>
    public CallbackList<背包槽> 槽内变化时 { get; } = new();

    public bool 能否使用() => 当前物品 is I可使用物品 && 物品数量 > 0;

    public void 选择背包槽()
    {
        // The selection sound plays here once the sound manager exists.
        选择该槽时.Invoke(this);
    }

    public bool 是否为相同物品(string name) => !是否为空 && 当前物品!.物品名称 == name;

    public bool 能否填充(string name) => 是否为空 || 当前物品!.物品名称 == name;

    public void 添加物品(物品 item, int n, bool 是否发送消息)
    {
        if (是否发送消息)
        {
            发送数量消息(item, n);
        }
        if (是否为空)
        {
            当前物品 = item;
            物品数量 = n;
            是否为空 = false;
        }
        else
        {
            物品数量 += n;
        }
        槽内变化时.Invoke(this);
    }

    public override bool 修改数量(int n)
    {
        物品数量 += n;
        if (当前物品 is not null)
        {
            发送数量消息(当前物品, n);
        }
        if (物品数量 <= 0)
        {
            物品数量 = 0;
            是否为空 = true;
        }
        槽内变化时.Invoke(this);
        return 是否为空;
    }

    private static void 发送数量消息(物品 item, int n) =>
        消息通道.添加消息((n > 0 ? "获得" : "消耗") + 颜色.颜色修正(item.物品名称) + " *" + n);
}
