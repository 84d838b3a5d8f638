/*
 * Carries out the simulator's street trades, one command-line option per action. 执行 picks buying,
 * stealing, eating or prying; the action looks its target up through the scene's managers, acts
 * for the player and returns a line of text with the outcome. 布置街道 puts up the buildings these
 * actions look for. When a manager is absent or nothing matches, the text says so and no exception
 * is thrown.
 */
using System.Globalization;
using Foothold.Engine.Scenes;
using 管理器;
using 管理器.建筑部分;
using 角色部分.属性部分;
using 角色部分.玩家部分;
using 角色部分.系统部分;
using 额外组件;

namespace Foothold.Sim;

/// <summary>The runner's actions at the street's shops, stalls, restaurants and cars: buy, steal, eat, pry.</summary>
internal static class 商店模拟动作
{
    public const string 说明 =
        "  --buy 名称               在有这件货的商店或小摊买一件\n" +
        "  --steal 名称             在有这件货的商店或小摊偷一件\n" +
        "  --eat 菜名               在今天有这道菜的餐厅吃一顿\n" +
        "  --pry 编号               撬第几辆车（从 0 起），撬开就把东西全拿走\n";

    public static readonly string[] 选项 = ["--buy", "--steal", "--eat", "--pry"];

    /// <summary>The shops, stalls, restaurants and cars stand on the runner's street too.</summary>
    public static void 布置街道(Scene scene)
    {
        商店布置.布置(scene);
        餐厅布置.布置(scene);
        汽车布置.布置(scene);
    }

    /// <summary>Null when the action is not one of these.</summary>
    public static string? 执行(string 种类, string 参数, 玩家 玩家) => 种类 switch
    {
        "--buy" => 交易(玩家, 参数, 偷: false),
        "--steal" => 交易(玩家, 参数, 偷: true),
        "--eat" => 吃(玩家, 参数),
        "--pry" => 撬(玩家, 参数),
        _ => null,
    };

    private static string 交易(玩家 玩家, string name, bool 偷)
    {
        // The first seller holding the item settles the deal: a refused purchase or failed theft
        // is reported, and no other seller is tried.
        foreach (var (building, 是否商店) in 全部售卖建筑())
        {
            var slot = building.售卖槽List.FirstOrDefault(s => !s.是否为空 && s.获取物品名称() == name);
            if (slot is null) continue;
            // The building is priced for this player just before the deal, shops and stalls each
            // under their own cost attribute.
            售卖行为.定价(玩家, building.售卖槽List, 是否商店 ? 额外属性类型.商店花费 : 额外属性类型.小贩花费);
            var 结果 = 偷 ? 售卖行为.窃取(玩家, slot, 是否商店) : 售卖行为.购买(玩家, slot);
            var 数字 = (偷 ? slot.窃取概率 : slot.售卖价格).ToString("0.###", CultureInfo.InvariantCulture);
            return $"{building.建筑物名称}{(偷 ? "偷" : "买")}{name}（{(偷 ? "成功概率" : "价格")} {数字}）：{结果}";
        }
        var 今天 = string.Join("、", 全部售卖建筑().SelectMany(b => b.Item1.售卖槽List).Where(s => !s.是否为空).Select(s => s.获取物品名称()).Distinct());
        return $"今天没有哪家卖“{name}”；今天有：{今天}";
    }

    /// <summary>
    /// Shops come before stalls. The flag is true for a shop; a missing manager adds no buildings.
    /// </summary>
    private static IEnumerable<(售卖建筑, bool)> 全部售卖建筑()
    {
        foreach (var s in 商店管理器.Instance?.商店List ?? []) yield return (s, true);
        foreach (var s in 商贩管理器.Instance?.商贩List ?? []) yield return (s, false);
    }

    private static string 吃(玩家 玩家, string name)
    {
        var 管理 = 餐厅管理器.Instance;
        if (管理 is null) return "街上没有餐厅";
        foreach (var r in 管理.普通餐厅List)
        {
            // An empty dish slot gives a null name and so matches no dish.
            int k = r.当前菜品List.FindIndex(d => d.餐厅菜品?.菜品名称 == name);
            if (k < 0) continue;
            // 购买当前菜品 is given only the player, so the restaurant and then the slot within it must
            // be loaded first.
            管理.加载当前餐厅(r.索引);
            管理.加载当前菜品槽(k);
            bool ok = 吃饭行为.购买当前菜品(玩家);
            return $"在{r.建筑物名称}吃{name}：{(ok ? "吃完了" : "没吃成（卖光了或钱不够）")}";
        }
        var 今天 = string.Join("、", 管理.普通餐厅List.SelectMany(r => r.当前菜品List).Select(d => d.餐厅菜品?.菜品名称).Where(n => n is not null).Distinct());
        return $"今天没有餐厅做“{name}”；今天有：{今天}";
    }

    private static string 撬(玩家 玩家, string text)
    {
        var 管理 = 汽车管理器.Instance;
        // With three cars, "2" is the last valid number; "3", "-1" and "x" are refused.
        if (管理 is null || !int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int i) || i < 0 || i >= 管理.汽车List.Count)
            return $"没有第“{text}”辆车";
        管理.加载当前汽车(i);
        var car = 管理.汽车List[i];
        float p = 撬车行为.撬车概率(玩家);
        if (!撬车行为.撬开汽车(玩家)) return $"{car.建筑物名称}没撬开（成功概率 {p:0.##}）";
        var 拿到 = new List<string>();
        for (int k = 0; k < car.汽车物品槽List.Count; k++)
        {
            // The name is read before the theft, while the item is still in its slot.
            var name = car.汽车物品槽List[k].获取物品名称();
            if (管理.窃取物品(玩家, k)) 拿到.Add(name);
        }
        return $"{car.建筑物名称}撬开了，拿到：{string.Join("、", 拿到)}";
    }
}
