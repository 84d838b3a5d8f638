using Foothold.Engine.Logging;
using Foothold.Engine.Random;
using Utility;
using 存储部分.背包部分;
using 接口部分;
using 提示部分;
using 物品部分;
using 管理器;
using 系统部分;

namespace 角色部分.玩家部分;

/// <summary>
/// The character's backpack: a fixed row of slots, occupied ones at the front. Tools hold their effects
/// while at least one is carried. When every slot holds something else, a new kind of item is refused and
/// the player is told; nothing disappears silently, and callers that take money first ask <see cref="能否放入"/>.
/// </summary>
public sealed class 玩家背包 : I存储
{
    public const string 槽List键 = "玩家背包槽List";
    public const string 使用次数键 = "物品使用次数";
    public const string 每日使用键 = "每日使用的消耗品";
    public const string 初始面包 = "果酱面包";
    public const string 初始啤酒 = "青鸟啤酒";

    private static readonly 物品二级标签类型[] _全部标签 = Enum.GetValues<物品二级标签类型>();

    public 玩家背包(玩家 玩家, bool 是否继续游戏)
    {
        this.玩家 = 玩家;
        背包槽List = new List<背包槽>(玩家.背包容量);
        for (var i = 0; i < 玩家.背包容量; i++)
        {
            背包槽List.Add(new 背包槽());
        }
        foreach (var tag in _全部标签)
        {
            二级标签物品每日使用次数Dict[tag] = 0;
        }
        // A continued run loads in the player's second pass, once every system exists.
        if (!是否继续游戏)
        {
            初始化();
        }
    }

    public 玩家 玩家 { get; }

    /// <summary>Occupied slots are the first this many of <see cref="背包槽List"/>.</summary>
    public int 占用的槽位数量 { get; private set; }

    /// <summary>The slot selected on the backpack page; may be empty or none.</summary>
    public 背包槽? 当前背包槽 { get; private set; }

    /// <summary>Food tags used today; read by the buffs that ask what was eaten.</summary>
    public HashSet<物品二级标签类型> 每日使用的消耗品 { get; } = [];

    public Dictionary<物品二级标签类型, int> 二级标签物品每日使用次数Dict { get; } = new();

    public List<背包槽> 背包槽List { get; }

    /// <summary>The starting kit of a new run, without notices.</summary>
    public void 初始化()
    {
        var items = 物品管理器.Instance!;
        foreach (var name in (ReadOnlySpan<string>)[初始面包, 初始啤酒])
        {
            // A broken item table costs the starting kit, not the whole run.
            if (items.是否存在物品(name))
            {
                添加物品(items.获取物品(name), 1, false);
            }
            else
            {
                Foothold.Engine.Logging.Log.Error($"配置错误！物品表里没有开局物品“{name}”");
            }
        }
    }

    /// <summary>True when a new slot was taken; false when stacked or refused (see <see cref="尝试添加物品"/>).</summary>
    public bool 添加物品(物品 item, int n, bool 是否发送消息) => 尝试添加物品(item, n, 是否发送消息) == 添加结果.新槽;

    /// <summary>Whether the item would fit: it is already carried or a slot is free.</summary>
    public bool 能否放入(string name) => 查找物品槽(name) is not null || 占用的槽位数量 < 背包槽List.Count;

    public 添加结果 尝试添加物品(物品 item, int n, bool 是否发送消息)
    {
        var same = 查找物品槽(item.物品名称);
        if (same is not null)
        {
            // A second copy of a carried tool does not apply its effects again.
            same.添加物品(item, n, 是否发送消息);
            return 添加结果.叠加;
        }
        if (占用的槽位数量 >= 背包槽List.Count)
        {
            消息通道.添加消息("背包已满，" + 颜色.颜色修正(item.物品名称) + "没有放进去");
            return 添加结果.背包已满;
        }
        var slot = 背包槽List[占用的槽位数量];
        占用的槽位数量 += 1;
        slot.添加物品(item, n, 是否发送消息);
        if (item is I道具物品 tool)
        {
            tool.获取效果(玩家);
        }
        return 添加结果.新槽;
    }

    public void 使用当前物品()
    {
        var slot = 当前背包槽;
        if (slot is null || !slot.能否使用())
        {
            return;
        }
        var item = (消耗品)slot.当前物品!;
        每日使用的消耗品.Add(item.物品二级标签);
        二级标签物品每日使用次数Dict[item.物品二级标签] += 1;
        item.使用(玩家);
        // The item's own effect may have taken the last piece already (a loss of a random item); an empty
        // slot has been moved out of the occupied ones and must not be counted out twice.
        if (slot.是否为空)
        {
            return;
        }
        if (slot.修改数量(-1))
        {
            腾出(slot);
        }
    }

    public void 切换当前背包槽(背包槽? slot) => 当前背包槽 = slot;

    /// <summary>Takes one piece of a random carried item; losing the last of a tool ends its effects.</summary>
    public void 移除随机物品()
    {
        if (占用的槽位数量 == 0)
        {
            return;
        }
        var slot = 背包槽List[GameRandom.Range(0, 占用的槽位数量)];
        if (!slot.修改数量(-1))
        {
            return;
        }
        腾出(slot);
        if (slot.当前物品 is I道具物品 tool)
        {
            tool.移除效果(玩家);
        }
    }

    /// <summary>Whether any occupied slot holds the item; shops show carried tools as owned.</summary>
    public bool 道具检测(string name) => 查找物品槽(name) is not null;

    public void 每日重置()
    {
        foreach (var tag in _全部标签)
        {
            二级标签物品每日使用次数Dict[tag] = 0;
        }
        每日使用的消耗品.Clear();
    }

    public void 打开背包ui组件() => 管理器.UI部分.Ui组件管理器.Instance?.显示(管理器.UI部分.Ui组件类型.背包ui组件, 玩家);

    /// <summary>Throws the whole stack of the selected slot away; a tool's effects end with it.</summary>
    public void 丢弃当前物品()
    {
        var slot = 当前背包槽;
        if (slot is null || slot.是否为空)
        {
            return;
        }
        var item = slot.当前物品;
        slot.修改数量(-slot.物品数量);
        腾出(slot);
        if (item is I道具物品 tool)
        {
            tool.移除效果(玩家);
        }
        当前背包槽 = null;
    }

    public void Save()
    {
        var 存档 = global::系统部分.存档.当前;
        存档.写入(每日使用键, new HashSet<物品二级标签类型>(每日使用的消耗品));
        存档.写入(使用次数键, new Dictionary<物品二级标签类型, int>(二级标签物品每日使用次数Dict));
        var records = new List<物品槽存储数据>(占用的槽位数量);
        foreach (var slot in 背包槽List)
        {
            if (!slot.是否为空)
            {
                records.Add(new 物品槽存储数据(slot.获取物品名称(), slot.物品数量));
            }
        }
        存档.写入(槽List键, records);
    }

    /// <summary>
    /// Restores the slots from index 0 in saved order. Carried tools restore their lasting effects once,
    /// without granting again what they hand over on entry.
    /// </summary>
    public void Load()
    {
        var records = global::系统部分.存档.当前.读取<List<物品槽存储数据>>(槽List键);
        var items = 物品管理器.Instance!;
        var i = 0;
        foreach (var record in records)
        {
            if (i >= 背包槽List.Count)
            {
                Log.Error($"存档里的背包物品多于{背包槽List.Count}个槽位，其余的没有放进背包");
                break;
            }
            if (!items.物品Dict.TryGetValue(record.物品名称, out var item))
            {
                Log.Error($"存档里的物品“{record.物品名称}”已不在物品表中，没有放进背包");
                continue;
            }
            背包槽List[i].添加物品(item, record.物品数量, false);
            if (item is I道具物品 tool)
            {
                tool.获取保存效果(玩家);
            }
            i++;
        }
        占用的槽位数量 = i;
    }

    private 背包槽? 查找物品槽(string name)
    {
        for (var i = 0; i < 占用的槽位数量; i++)
        {
            if (背包槽List[i].是否为相同物品(name))
            {
                return 背包槽List[i];
            }
        }
        return null;
    }

    // An emptied slot moves behind every occupied one so that the occupied slots stay at the front.
    private void 腾出(背包槽 slot)
    {
        占用的槽位数量 -= 1;
        列表.移动至最后(背包槽List, slot);
    }
}
