namespace 管理器;

/// <summary>
/// Where the street lies in the world and on the city map: the street's ends, the map's matching range, and
/// the buildings' markers for the map page.
/// </summary>
public sealed class 地图管理器 : Singleton<地图管理器>
{
    public const float 默认StreetMinX = -357f;
    public const float 默认StreetMaxX = 462f;

    public float StreetMinX = 默认StreetMinX;
    public float StreetMaxX = 默认StreetMaxX;
    public float UIMinX = 20f;
    public float UIMaxX = 7000f;

    /// <summary>Linear and unclamped: a street x beyond an end maps beyond the map's end.</summary>
    public float MapStreetXToUIX(float streetX) =>
        UIMinX + (streetX - StreetMinX) / (StreetMaxX - StreetMinX) * (UIMaxX - UIMinX);

    /// <summary>A fresh list with every active building of the street, in the order they were placed.</summary>
    public List<建筑信息> 生成建筑信息List()
    {
        var 建筑 = Scene.FindAll<I地图建筑>();
        var 结果 = new List<建筑信息>(建筑.Count);
        foreach (var b in 建筑)
        {
            结果.Add(new 建筑信息(b.建筑物名称, MapStreetXToUIX(b.Transform.WorldPosition.X)));
        }
        return 结果;
    }
}

/// <summary>One building's marker on the city map.</summary>
public sealed record 建筑信息(string 建筑名称, float 地图位置);
