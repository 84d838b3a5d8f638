using Foothold.Engine.Scenes;

namespace 管理器;

/// <summary>
/// Lays out the street of the game scene: the map manager with the street's ends and the ground manager with
/// the pavement between them and its ground positions, worked out here once for the whole run.
/// </summary>
public static class 街道布置
{
    /// <summary>Safe to call twice: a scene that already has its street keeps it.</summary>
    public static void 布置(Scene scene)
    {
        var 地图 = scene.FindFirst<地图管理器>(includeInactive: true) ?? scene.Create(nameof(地图管理器)).AddComponent<地图管理器>();
        if (scene.FindFirst<地块管理器>(includeInactive: true) is not null)
        {
            return;
        }
        var 地块 = scene.Create(nameof(地块管理器)).AddComponent<地块管理器>();
        地块.地面 = 地面图块层.一行地面(地图.StreetMinX, 地图.StreetMaxX);
        地块.加载位置();
    }
}
