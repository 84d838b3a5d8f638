using System.Globalization;
using Foothold.Engine.Logging;
using Foothold.Engine.Scenes;
using UI组件.页面;
using 管理器;
using 管理器.UI部分;
using 管理器.建筑部分;
using 角色部分;
using 角色部分.详细数据部分.新;

namespace 额外组件;

/// <summary>
/// Stands the street's service buildings where the layout table has them (shelters, the clinic, the hotel,
/// the bus stops, toilets, the transfer station and the library) and adds their pages. Runs while the game
/// scene is built, before the boot numbers them. A bad row is reported with its line and the rest stands.
/// </summary>
public static class 服务建筑布置
{
    public const string 收容所类别 = "收容所";
    public const string 诊所类别 = "诊所";
    public const string 宾馆类别 = "宾馆";
    public const string 车站类别 = "车站";
    public const string 厕所类别 = "厕所";
    public const string 垃圾中转站类别 = "垃圾中转站";
    public const string 图书馆类别 = "图书馆";

    public static void 布置(Scene scene) => 布置(scene, 街道布置表.当前);

    public static void 布置(Scene scene, 街道布置表 表)
    {
        var 层 = scene.Create("服务建筑层");
        布置收容所(scene, 层, 表);
        布置诊所(scene, 层, 表);
        布置车站(scene, 层, 表);
        布置普通建筑(scene, 层, 表, 宾馆类别, Ui组件类型.宾馆ui组件, "E 入住");
        布置普通建筑(scene, 层, 表, 厕所类别, Ui组件类型.厕所ui组件, "E 洗漱");
        布置普通建筑(scene, 层, 表, 垃圾中转站类别, Ui组件类型.垃圾中转站ui组件, "E 翻找");
        布置普通建筑(scene, 层, 表, 图书馆类别, Ui组件类型.图书馆ui组件, "E 读书");
        收容所ui组件.布置(scene);
        诊所ui组件.布置(scene);
        宾馆ui组件.布置(scene);
        车站ui组件.布置(scene);
        厕所ui组件.布置(scene);
        垃圾中转站ui组件.布置(scene);
        图书馆ui组件.布置(scene);
    }

    /// <summary>Each shelter's 参数 holds its opening hours; hours that do not parse leave the shelter on its usual evening hours.</summary>
    private static void 布置收容所(Scene scene, SceneObject 层, 街道布置表 表)
    {
        var 管理 = 收容所管理器.Instance;
        foreach (var 物件 in 表.获取(收容所类别))
        {
            var shelter = new 收容所();
            if (读取开放时间(物件) is { } 时间) shelter.开放时间 = 时间;
            var 建筑 = 建筑布置.创建建筑(scene, 层, shelter, 收容所类别, 物件.名称, 物件.X, "E 投宿");
            管理?.收容所List.Add(建筑);
        }
    }

    /// <summary>The one clinic; its 参数 holds the hours, which the clinic manager keeps.</summary>
    private static void 布置诊所(Scene scene, SceneObject 层, 街道布置表 表)
    {
        foreach (var 物件 in 表.获取(诊所类别))
        {
            if (读取开放时间(物件) is { } 时间 && 诊所管理器.Instance is { } 管理) 管理.地点开放时间集 = 时间;
            建筑布置.创建建筑(scene, 层, new 建筑物 { ui组件类型 = Ui组件类型.诊所ui组件 }, 诊所类别, 物件.名称, 物件.X, "E 看病");
        }
    }

    /// <summary>Stops are numbered 0, 1, 2… in the table's order; a stop whose 参数 says otherwise is left off the line.</summary>
    private static void 布置车站(Scene scene, SceneObject 层, 街道布置表 表)
    {
        var 管理 = 车站管理器.Instance;
        int 应为 = 0;
        foreach (var 物件 in 表.获取(车站类别))
        {
            if (!int.TryParse(物件.参数, NumberStyles.Integer, CultureInfo.InvariantCulture, out var 站号) || 站号 != 应为)
            {
                Log.Error($"配置错误！{街道布置表.显示名} 第{物件.行号}行：车站“{物件.名称}”的站号“{物件.参数}”应为{应为}（按表中顺序从0数起），这一站没有设立");
                continue;
            }
            var stop = 建筑布置.创建建筑(scene, 层, new 车站 { 站号 = 站号 }, 车站类别, 物件.名称, 物件.X, "E 等车");
            管理?.车站List.Add(stop);
            应为++;
        }
    }

    /// <summary>A building that only opens its page; 参数 may name another page type, and a page type that does not exist leaves it out.</summary>
    private static void 布置普通建筑(Scene scene, SceneObject 层, 街道布置表 表, string 类别, Ui组件类型 缺省页面, string 提示)
    {
        foreach (var 物件 in 表.获取(类别))
        {
            var 页面 = 缺省页面;
            if (物件.参数.Length > 0
                && (!Enum.TryParse(物件.参数, false, out 页面) || !Enum.IsDefined(页面) || 物件.参数 != 页面.ToString()))
            {
                Log.Error($"配置错误！{街道布置表.显示名} 第{物件.行号}行：{物件.名称}的页面类型“{物件.参数}”不存在，这座建筑没有设立");
                continue;
            }
            建筑布置.创建建筑(scene, 层, new 建筑物 { ui组件类型 = 页面 }, 类别, 物件.名称, 物件.X, 提示);
        }
    }

    private static 地点开放时间集? 读取开放时间(街道物件 物件)
    {
        if (开放时间读取.尝试解析(物件.参数, out var 时间, out var 原因))
        {
            return 时间;
        }
        Log.Error($"配置错误！{街道布置表.显示名} 第{物件.行号}行：{物件.名称}的开放时间“{物件.参数}”无法读取（{原因}），按默认时间开放");
        return null;
    }
}
