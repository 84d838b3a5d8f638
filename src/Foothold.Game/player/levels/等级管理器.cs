using Foothold.Engine.Logging;
using SO;
using Utility;
using 等级部分;
using 系统部分;
using 额外效果部分;
using 角色部分.玩家部分;

namespace 管理器;

/// <summary>The level curve and the fixed bonuses every level of each track gives.</summary>
public sealed class 等级管理器 : Singleton<等级管理器>
{
    // One level's bonuses per track, fixed by the game's design rather than by content.
    private static readonly (等级类型 类型, string 定义)[] 升级效果定义 =
    [
        (等级类型.体格, "基础属性上限|饱食度|3"),
        (等级类型.体格, "额外属性固定值|废品携带上限|2"),
        (等级类型.身手, "额外属性固定值|速度|0.25"),
        (等级类型.智力, "通用工作收益比例|一般|0.01"),
        (等级类型.精神, "基础属性上限|心情|2"),
    ];

    /// <summary>Base requirement and also the lowest requirement of any level.</summary>
    public int 基础经验 = 等级配置.缺省.基础经验;

    public int 每级额外提升的经验 = 等级配置.缺省.每级额外提升的经验;

    public Dictionary<等级类型, 等级效果> 等级效果Dict { get; private set; } = new();

    public 等级曲线 曲线 => new(基础经验, 每级额外提升的经验);

    /// <summary>
    /// Builds one bonus from its definition; the effect factory unless replaced before the boot (a tool or
    /// test that wants to watch the bonuses being applied).
    /// </summary>
    public Func<string, 效果?> 生成升级效果 { get; set; } = 按定义生成;

    public void 初始化()
    {
        读取配置();
        等级效果Dict = new Dictionary<等级类型, 等级效果>();
        foreach (var t in Enum.GetValues<等级类型>())
        {
            等级效果Dict[t] = new 等级效果();
        }
        foreach (var (类型, 定义) in 升级效果定义)
        {
            if (生成升级效果(定义) is { } effect)
            {
                等级效果Dict[类型].效果List.Add(effect);
            }
            else
            {
                Log.Error($"升级效果“{定义}”无法生成，{类型}升级时暂不获得这项加成");
            }
        }
    }

    public int 获取当前等级所需的经验(int 等级, int 经验折扣) => 曲线.所需经验(等级, 经验折扣);

    public void 获取升级效果(等级类型 t, 玩家 p) => 等级效果Dict[t].获取效果(p);

    public void 获取指定等级效果(等级类型 t, int level, 玩家 p) => 等级效果Dict[t].获取指定等级效果(p, level);

    private static 效果? 按定义生成(string 定义) => 数据工厂.生成效果(定义.Split('|'));

    private void 读取配置()
    {
        var path = 内容目录.路径(等级配置.文件名);
        try
        {
            var config = 等级配置.读取文件(path);
            基础经验 = config.基础经验;
            每级额外提升的经验 = config.每级额外提升的经验;
        }
        catch (配置异常 ex)
        {
            Log.Error(ex.Message + $"；改用基础经验{等级配置.缺省.基础经验}、每级提升{等级配置.缺省.每级额外提升的经验}");
        }
    }
}
