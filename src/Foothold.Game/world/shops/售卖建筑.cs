using Foothold.Engine.Logging;
using Foothold.Engine.Random;
using Utility;
using 存储部分.背包部分;
using 接口部分;
using 物品部分;

namespace 管理器.建筑部分;

/// <summary>
/// What shops and street stalls share: a row of shelves stocked from the building's goods, re-rolled every
/// night, and saved shelf by shelf under the building's index.
/// </summary>
public abstract class 售卖建筑 : 建筑物, I存储
{
    private List<物品> _货品List = [];
    private readonly List<int> _抽取顺序 = [];

    /// <summary>Place in the manager's list; part of the save key.</summary>
    public int 索引;

    public int 槽位数量;

    /// <summary>The most pieces one shelf holds.</summary>
    public int 最大物品数量 = 1;

    /// <summary>What it sells; none: anything in the catalogue.</summary>
    public 货架? 货架;

    public List<售卖槽> 售卖槽List { get; private set; } = [];

    protected abstract string 存档键格式 { get; }

    /// <summary>A stall puts out a random number of pieces, a shop exactly one.</summary>
    protected abstract bool 是否随机数量 { get; }

    public string 存档键 => string.Format(存档键格式, 索引);

    public void 初始化(int j)
    {
        索引 = j;
        售卖槽List = new List<售卖槽>(槽位数量);
        for (int i = 0; i < 槽位数量; i++)
        {
            售卖槽List.Add(new 售卖槽());
        }
        准备货品();
    }

    /// <summary>
    /// New stock on every shelf. While the goods last no two shelves show the same thing (two half-empty heaps
    /// of one fruit look like a mistake); a short list repeats only once every good is out.
    /// </summary>
    public void 更新商店物品()
    {
        int n = _货品List.Count;
        if (n == 0)
        {
            return;
        }
        _抽取顺序.Clear();
        for (int i = 0; i < n; i++) _抽取顺序.Add(i);
        for (int k = 0; k < 售卖槽List.Count; k++)
        {
            int 位 = k % n;
            if (位 == 0 && k > 0) _抽取顺序.Sort();
            int j = GameRandom.Range(位, n);
            (_抽取顺序[位], _抽取顺序[j]) = (_抽取顺序[j], _抽取顺序[位]);
            售卖槽List[k].更新槽(_货品List[_抽取顺序[位]], 最大物品数量, 是否随机数量);
        }
    }

    public void Save()
    {
        var list = new List<物品槽存储数据>(售卖槽List.Count);
        foreach (var slot in 售卖槽List)
        {
            list.Add(slot.是否为空 ? new 物品槽存储数据("", 0) : new 物品槽存储数据(slot.获取物品名称(), slot.物品数量));
        }
        global::系统部分.存档.当前.写入(存档键, list);
    }

    /// <summary>
    /// A building the save does not know (added since) rolls fresh stock; a saved item that is no longer in the
    /// catalogue leaves its shelf empty rather than stopping the run.
    /// </summary>
    public void Load()
    {
        var list = global::系统部分.存档.当前.读取<List<物品槽存储数据>?>(存档键, null);
        if (list is null)
        {
            更新商店物品();
            return;
        }
        var items = 物品管理器.Instance!;
        for (int i = 0; i < 售卖槽List.Count; i++)
        {
            var entry = i < list.Count ? list[i] : null;
            物品? item = null;
            if (entry is { 物品数量: > 0 })
            {
                if (items.是否存在物品(entry.物品名称))
                {
                    item = items.获取物品(entry.物品名称);
                }
                else
                {
                    Log.Error($"存档里{建筑物名称}的货品“{entry.物品名称}”已不存在，这一格空着");
                }
            }
            售卖槽List[i].更新槽(item, item is null ? 0 : entry!.物品数量);
        }
    }

    // Names the table lists but the catalogue lacks are reported once, when the run begins.
    private void 准备货品()
    {
        var items = 物品管理器.Instance;
        _货品List = [];
        if (items is null)
        {
            return;
        }
        if (货架 is { 货品名称List.Count: > 0 } shelf)
        {
            foreach (var name in shelf.货品名称List)
            {
                if (items.是否存在物品(name))
                {
                    _货品List.Add(items.获取物品(name));
                }
                else
                {
                    Log.Error($"配置错误！{货架配置表.显示名} 第{shelf.行号}行：物品“{name}”不存在");
                }
            }
        }
        if (_货品List.Count == 0)
        {
            _货品List.AddRange(items.物品Dict.Values);
        }
    }
}
