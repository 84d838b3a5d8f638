using System.Globalization;
using Foothold.Engine.Reactive;
using Utility;
using 存储部分;
using 接口部分;
using 提示部分;
using 管理器;
using 角色部分.属性部分;
using 角色部分.玩家部分;

namespace 角色部分.系统部分;

/// <summary>
/// The scrap the character carries, up to a capacity that follows 废品携带上限. The count never goes below 0,
/// and notices report only what was really gained or lost.
/// </summary>
public sealed class 废品系统 : I存储
{
    public const string 存档键 = "废品系统";

    public readonly 玩家 玩家;

    private readonly 额外属性 _携带上限;

    public 废品系统(玩家 玩家)
    {
        this.玩家 = 玩家;
        _携带上限 = 玩家.额外属性Dict[额外属性类型.废品携带上限];
        // The observed final value carries no floor; the capacity follows the effective value, which keeps
        // at least one piece however far effects lower the attribute.
        _携带上限.最终数值.Subscribe(_ => 更新最大物品数量(_携带上限.获取数值()), callNow: true, until: 玩家.SceneObject);
    }

    public int 废品数量 { get; private set; }

    public int 最大废品数量 { get; private set; }

    /// <summary>Pieces picked up since the last sale; drives the every-5 and every-10 triggers.</summary>
    public int 拾取次数 { get; private set; }

    /// <summary>The player's bonus per piece, as last computed for display.</summary>
    public float 当前废品单价修正 { get; private set; }

    /// <summary>Fired with (count, capacity) after every change of either; the HUD listens.</summary>
    public CallbackList<int, int> 废品数量改变时 { get; } = new();

    public bool 废品数量是否已达上限 => 废品数量 >= 最大废品数量;

    /// <summary>The count is not lowered when the capacity falls below it; it stays until the next sale.</summary>
    public void 更新最大物品数量(float value)
    {
        最大废品数量 = (int)MathF.Round(value, MidpointRounding.ToEven);
        废品数量改变时.Invoke(废品数量, 最大废品数量);
    }

    /// <summary>One piece of street scrap; false and nothing else when the load is full.</summary>
    public bool 拾取废品()
    {
        if (废品数量 >= 最大废品数量) return false;
        玩家.等级系统.增加经验(等级类型.体格, 1f);
        音效管理器.Instance?.播放(音效类型.捡废品);
        废品数量 += 1;
        拾取次数 += 1;
        玩家.成就系统.记录废品(1);
        if (拾取次数 % 5 == 0) 玩家.触发系统.触发词条效果(触发条件类型.每拾取5次废品时);
        if (拾取次数 % 10 == 0) 玩家.触发系统.触发词条效果(触发条件类型.每拾取10次废品时);
        消息通道.添加消息("废品+1");
        废品数量改变时.Invoke(废品数量, 最大废品数量);
        玩家.触发系统.触发词条效果(触发条件类型.拾取废品时);
        return true;
    }

    /// <summary>
    /// Adds (or with a negative n removes) pieces. A gain stops at the capacity and a loss at 0; only the
    /// change that really happened is posted and counted, and nothing is posted when nothing changed.
    /// </summary>
    public void 添加废品(int n)
    {
        int change = n > 0 ? Math.Min(n, Math.Max(0, 最大废品数量 - 废品数量)) : Math.Max(n, -废品数量);
        if (change == 0) return;
        消息通道.添加消息("废品" + 数字文本处理.非百分比符号数字(change));
        废品数量 += change;
        玩家.成就系统.记录废品(change);
        废品数量改变时.Invoke(废品数量, 最大废品数量);
    }

    /// <summary>The fractional part is dropped (toward zero).</summary>
    public void 添加废品(float n) => 添加废品((int)n);

    /// <summary>Sells the whole load at the point's unit price plus the player's bonus; a full load earns more per piece.</summary>
    public void 售卖废品(float 回收站价格, float 倍率)
    {
        if (废品数量 <= 0) return;
        玩家.等级系统.增加经验(等级类型.体格, 废品数量 / 3f);
        int count = 废品数量;
        float unit;
        if (废品数量是否已达上限)
        {
            玩家.触发系统.触发词条效果(触发条件类型.废品上限售卖时);
            unit = 玩家.额外属性值(额外属性类型.废品上限时单价) + 回收站价格 + 玩家.额外属性值(额外属性类型.废品单价);
        }
        else
        {
            unit = 玩家.额外属性值(额外属性类型.废品单价) + 回收站价格;
        }
        废品数量 = 0;
        拾取次数 = 0;
        废品数量改变时.Invoke(0, 最大废品数量);
        玩家.货币系统.获取货币(unit * count * 倍率);
    }

    public float 当前废品价格()
    {
        float bonus = 玩家.额外属性值(额外属性类型.废品单价);
        return 废品数量是否已达上限 ? 玩家.额外属性值(额外属性类型.废品上限时单价) + bonus : bonus;
    }

    public void 计算单价修正() => 当前废品单价修正 = 当前废品价格();

    /// <summary>The recycling page's line for the player's bonus per piece.</summary>
    public string 生成玩家单价文本()
    {
        计算单价修正();
        return string.Format("玩家单价修正\n{0}￥/个", 当前废品单价修正.ToString("G7", CultureInfo.InvariantCulture));
    }

    public void Save() =>
        global::系统部分.存档.当前.写入(存档键, new 废品存储数据 { 废品数量 = 废品数量, 拾取次数 = 拾取次数 });

    /// <summary>A negative count from an older save is raised to 0.</summary>
    public void Load()
    {
        var data = global::系统部分.存档.当前.读取<废品存储数据>(存档键);
        废品数量 = Math.Max(0, data.废品数量);
        拾取次数 = Math.Max(0, data.拾取次数);
        废品数量改变时.Invoke(废品数量, 最大废品数量);
    }
}
