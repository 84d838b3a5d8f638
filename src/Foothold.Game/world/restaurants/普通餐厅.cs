using Foothold.Engine.Logging;
using 接口部分;
using 管理器.UI部分;
using 管理器.餐厅部分;
using 角色部分.玩家部分;

namespace 管理器.建筑部分;

/// <summary>A restaurant: six dishes a day, drawn afresh every morning; each can be eaten once a day.</summary>
public sealed class 普通餐厅 : 建筑物, I存储
{
    public const int 菜品数量 = 6;
    public const string 存档格式 = "餐厅数据{0}";

    public int 索引;

    public List<菜品槽> 当前菜品List { get; private set; } = [];

    public 普通餐厅() => ui组件类型 = Ui组件类型.普通吃饭餐厅ui组件;

    public override void 开始交互(玩家 玩家)
    {
        餐厅管理器.Instance?.加载当前餐厅(索引);
        Ui组件管理器.Instance?.显示(Ui组件类型.普通吃饭餐厅ui组件, 玩家);
    }

    public void 初始化(int i)
    {
        索引 = i;
        当前菜品List = new List<菜品槽>(菜品数量);
        for (int k = 0; k < 菜品数量; k++)
        {
            当前菜品List.Add(new 菜品槽());
        }
    }

    /// <summary>Today's menu; with a short table the places beyond it stay empty.</summary>
    public void 加载菜品()
    {
        var dishes = 餐厅菜品管理器.Instance?.生成菜品(菜品数量) ?? [];
        for (int k = 0; k < 当前菜品List.Count; k++)
        {
            当前菜品List[k].餐厅菜品 = k < dishes.Count ? dishes[k] : null;
            当前菜品List[k].是否售空 = false;
        }
    }

    public string 存档键 => string.Format(存档格式, 索引);

    public void Save()
    {
        var list = new List<菜品存储数据>(当前菜品List.Count);
        foreach (var slot in 当前菜品List)
        {
            list.Add(new 菜品存储数据 { 菜品名称 = slot.餐厅菜品?.菜品名称 ?? "", 是否售空 = slot.是否售空 });
        }
        global::系统部分.存档.当前.写入(存档键, list);
    }

    /// <summary>The saved menu by dish name; a restaurant the save lacks, or a dish gone from the table, gets a fresh menu.</summary>
    public void Load()
    {
        var list = global::系统部分.存档.当前.读取<List<菜品存储数据>?>(存档键, null);
        var dishes = 餐厅菜品管理器.Instance;
        if (list is null || dishes is null)
        {
            加载菜品();
            return;
        }
        var byName = new Dictionary<string, 餐厅菜品>();
        foreach (var d in dishes.餐厅菜品Dict.Values) byName[d.菜品名称] = d;
        for (int k = 0; k < 当前菜品List.Count; k++)
        {
            var entry = k < list.Count ? list[k] : null;
            if (entry is { 菜品名称.Length: > 0 } && !byName.ContainsKey(entry.菜品名称))
            {
                Log.Error($"存档里{建筑物名称}的菜“{entry.菜品名称}”已不在菜品表中，重新配菜");
                加载菜品();
                return;
            }
            当前菜品List[k].餐厅菜品 = entry is { 菜品名称.Length: > 0 } ? byName[entry.菜品名称] : null;
            当前菜品List[k].是否售空 = entry?.是否售空 ?? false;
        }
    }
}
