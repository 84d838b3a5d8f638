using System.Numerics;
using Foothold.Engine.Logging;
using 管理器.建筑部分;

namespace 管理器;

/// <summary>
/// The bus line along the street: its stops in order, what a stop of riding costs in money and minutes, and
/// the ride chosen at the stop the player stands at.
/// </summary>
public sealed class 车站管理器 : Singleton<车站管理器>
{
    /// <summary>Game minutes per stop ridden.</summary>
    public int 每站时间花费 = 10;

    /// <summary>Money per stop ridden.</summary>
    public float 每站金钱花费 = 2f;

    /// <summary>The stops from west to east, indexed by their numbers.</summary>
    public List<车站> 车站List = [];

    public int 当前站号;

    public int 目标站号;

    public int 当前时间花费;

    public float 当前金钱花费;

    /// <summary>A destination was chosen at this stop since the player walked up to it; a ride needs one.</summary>
    public bool 是否已选择目标 { get; private set; }

    /// <summary>Keeps the stops whose numbers run 0, 1, 2… in street order; a stop out of line is reported and left off the line.</summary>
    public void 初始化()
    {
        for (int i = 0; i < 车站List.Count; i++)
        {
            if (车站List[i].站号 != i)
            {
                Log.Error($"配置错误！{街道布置表.显示名} {车站List[i].建筑物名称}的站号是{车站List[i].站号}，应为{i}；这一站不停车");
                车站List[i].能否交互 = false;
                车站List.RemoveAt(i);
                i--;
            }
        }
        当前站号 = 目标站号 = 0;
        当前时间花费 = 0;
        当前金钱花费 = 0f;
        是否已选择目标 = false;
    }

    /// <summary>The player is at this stop; any destination chosen at another stop no longer counts.</summary>
    public void 加载车站(int 站号)
    {
        当前站号 = 站号;
        目标站号 = 站号;
        当前时间花费 = 0;
        当前金钱花费 = 0f;
        是否已选择目标 = false;
    }

    public void 确认目标站点(int 站号)
    {
        目标站号 = 站号;
        int 站数 = Math.Abs(站号 - 当前站号);
        当前金钱花费 = 每站金钱花费 * 站数;
        当前时间花费 = 每站时间花费 * 站数;
        是否已选择目标 = 站号 != 当前站号;
    }

    /// <summary>Where the ride ends: the destination stop's place on the street.</summary>
    public Vector3 当前车站位置() => 车站List[目标站号].Transform.WorldPosition;

    public string 当前车站名称() => 站名(当前站号);

    public string 目标车站名称() => 站名(目标站号);

    private string 站名(int 站号) => 站号 >= 0 && 站号 < 车站List.Count ? 车站List[站号].建筑物名称 : "";
}
