using 角色部分;
using 角色部分.属性部分;
using 角色部分.玩家部分;

namespace SO;

/// <summary>
/// One kind of passer-by: who it is, how fast it walks, how it looks walking and standing, and what it says
/// to a beggar. Every passer-by of the kind shares this object, its reaction lines included.
/// </summary>
public sealed class 路人配置
{
    public const int 行走帧数 = 4;
    public const float 行走每秒帧数 = 8f;
    public const float 站立每秒帧数 = 1f;

    public 路人配置(路人类型 路人类型, 性别 性别, float 速度)
    {
        this.路人类型 = 路人类型;
        this.性别 = 性别;
        this.速度 = 速度;
        动画控制器 = 生成动画控制器(路人类型, 1f);
        重置反应Dict();
    }

    public 路人类型 路人类型 { get; }

    public 性别 性别 { get; }

    /// <summary>Base walking speed; each passer-by walks at this times its own rate.</summary>
    public float 速度 { get; }

    /// <summary>The kind's look at the normal pace: walking while "能否移动" is true, else standing.</summary>
    public 帧动画控制器 动画控制器 { get; }

    public Dictionary<乞讨结果类型, List<string>> 乞讨反应Dict { get; private set; } = [];

    /// <summary>Four empty lists, in the order the designers fill them.</summary>
    public void 重置反应Dict()
    {
        乞讨反应Dict = new Dictionary<乞讨结果类型, List<string>>
        {
            [乞讨结果类型.帮助] = [],
            [乞讨结果类型.拒绝] = [],
            [乞讨结果类型.无视] = [],
            [乞讨结果类型.蔑视] = [],
        };
    }

    /// <summary>The kind's sprites played <paramref name="倍率"/> times faster, so quicker walkers step quicker.</summary>
    public static 帧动画控制器 生成动画控制器(路人类型 路人类型, float 倍率)
    {
        var 前缀 = "passerby/" + 路人类型 + "/";
        var 行走 = new string[行走帧数];
        for (int i = 0; i < 行走帧数; i++)
        {
            行走[i] = 前缀 + "walk_" + i;
        }
        return new 帧动画控制器(
            "能否移动",
            new 帧动画片段(行走, 行走每秒帧数 * 倍率),
            new 帧动画片段([前缀 + "idle_0"], 站立每秒帧数 * 倍率));
    }
}
