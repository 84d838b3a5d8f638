using Foothold.Engine.Logging;
using Foothold.Engine.Scenes;
using UI组件.页面;
using 管理器;
using 管理器.建筑部分;

namespace 额外组件;

/// <summary>
/// Puts the shops and street stalls where the layout table has them, each selling what its kind (the row's
/// parameter) sells, and adds their pages. Runs while the game scene is built, before the boot numbers them.
/// </summary>
public static class 商店布置
{
    public const string 商店类别 = "商店";
    public const string 商贩类别 = "商贩";

    public static void 布置(Scene scene)
    {
        var 层 = scene.Create("商店层");
        foreach (var 物件 in 街道布置表.当前.获取(商店类别))
        {
            var shop = 建筑布置.创建建筑(scene, 层, 配货(new 商店(), 物件), 商店类别, 物件.名称, 物件.X, "E 进店");
            商店管理器.Instance?.商店List.Add(shop);
        }
        foreach (var 物件 in 街道布置表.当前.获取(商贩类别))
        {
            var stall = 建筑布置.创建建筑(scene, 层, 配货(new 商贩(), 物件), 商贩类别, 物件.名称, 物件.X, "E 看看");
            商贩管理器.Instance?.商贩List.Add(stall);
        }
        商店ui组件.布置(scene);
        商贩ui组件.布置(scene);
    }

    /// <summary>Gives the building its kind's shelves; an unknown kind is reported and sells anything.</summary>
    public static T 配货<T>(T 建筑, 街道物件 物件) where T : 售卖建筑
    {
        if (物件.参数.Length == 0)
        {
            return 建筑;
        }
        if (货架配置表.当前.获取(物件.参数) is not { } 货架)
        {
            Log.Error($"配置错误！{街道布置表.显示名} 第{物件.行号}行：没有“{物件.参数}”这种货架（见{货架配置表.显示名}）");
            return 建筑;
        }
        建筑.货架 = 货架;
        建筑.槽位数量 = 货架.槽位数量;
        建筑.最大物品数量 = 货架.最大物品数量;
        return 建筑;
    }
}
