using Foothold.Engine.Logging;
using 存储部分.背包部分;
using 管理器.UI部分;
using 角色部分.玩家部分;

namespace 管理器.建筑部分;

/// <summary>A parked car with three things inside, worth one try a day with a crowbar.</summary>
public sealed class 汽车 : 建筑物
{
    public const int 槽位数量 = 3;
    public const string 存档格式 = "汽车数据{0}";

    public int 索引;

    /// <summary>Pried open today: its things can be taken.</summary>
    public bool 是否撬开;

    /// <summary>Tried today, with or without luck.</summary>
    public bool 是否撬过;

    public List<汽车物品槽> 汽车物品槽List { get; } = [new(), new(), new()];

    /// <summary>The key hint over the car; it says what pressing E does today.</summary>
    public Foothold.Engine.Scenes.TextRenderer? 提示字;

    public 汽车() => ui组件类型 = Ui组件类型.汽车ui组件;

    public string 存档键 => string.Format(存档格式, 索引);

    public override void 开始交互(玩家 玩家)
    {
        汽车管理器.Instance?.加载当前汽车(索引);
        Ui组件管理器.Instance?.显示(Ui组件类型.汽车ui组件, 玩家);
    }

    public void 初始化(int i) => 索引 = i;

    public void 更新提示()
    {
        if (提示字 is not null)
        {
            提示字.Text = 是否撬开 ? "E 拿东西" : 是否撬过 ? "E 看看" : "E 撬车";
        }
    }

    /// <summary>A new day: locked, untried, three random things inside.</summary>
    public void 更新()
    {
        是否撬开 = false;
        是否撬过 = false;
        更新提示();
        var items = 物品管理器.Instance;
        foreach (var slot in 汽车物品槽List)
        {
            if (items is { 物品Dict.Count: > 0 })
            {
                slot.更新槽(items.获取随机物品());
            }
            else
            {
                slot.重置槽();
            }
        }
    }

    public void Save()
    {
        var record = new 汽车存储数据 { 是否撬开 = 是否撬开, 是否撬过 = 是否撬过 };
        foreach (var slot in 汽车物品槽List)
        {
            record.物品List.Add(new 物品槽存储数据(slot.是否为空 ? "" : slot.获取物品名称(), slot.是否为空 ? 0 : 1));
        }
        global::系统部分.存档.当前.写入(存档键, record);
    }

    /// <summary>A car the save does not know gets fresh contents; an item no longer in the catalogue leaves its slot empty.</summary>
    public void Load()
    {
        var record = global::系统部分.存档.当前.读取<汽车存储数据?>(存档键, null);
        if (record is null)
        {
            更新();
            return;
        }
        是否撬开 = record.是否撬开;
        是否撬过 = record.是否撬过;
        更新提示();
        var items = 物品管理器.Instance!;
        for (int i = 0; i < 汽车物品槽List.Count; i++)
        {
            var slot = 汽车物品槽List[i];
            var entry = i < record.物品List.Count ? record.物品List[i] : null;
            slot.重置槽();
            if (entry is { 物品数量: > 0 })
            {
                if (items.是否存在物品(entry.物品名称))
                {
                    slot.更新槽(items.获取物品(entry.物品名称));
                }
                else
                {
                    Log.Error($"存档里{建筑物名称}车里的“{entry.物品名称}”已不存在，这一格空着");
                }
            }
        }
    }
}
