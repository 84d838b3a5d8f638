namespace 角色部分.玩家部分;

/// <summary>A run of sprite frames played in a loop at a fixed rate.</summary>
public sealed record 帧动画片段(string[] 帧List, float 每秒帧数);

/// <summary>
/// Which clip an animator plays: one named bool chooses between the clip for true and the clip for false.
/// </summary>
public sealed class 帧动画控制器
{
    public 帧动画控制器(string 参数名, 帧动画片段 为真时, 帧动画片段 为假时)
    {
        this.参数名 = 参数名;
        this.为真时 = 为真时;
        this.为假时 = 为假时;
    }

    public string 参数名 { get; }

    public 帧动画片段 为真时 { get; }

    public 帧动画片段 为假时 { get; }

    /// <summary>The character's walk cycle while "能否移动" is true, breathing while it stands.</summary>
    public static 帧动画控制器 玩家默认() => new(
        "能否移动",
        new 帧动画片段(帧("player/walk_", 6), 10f),
        new 帧动画片段(帧("player/idle_", 2), 1.5f));

    private static string[] 帧(string 前缀, int 数量)
    {
        var result = new string[数量];
        for (int i = 0; i < 数量; i++)
        {
            result[i] = 前缀 + i;
        }
        return result;
    }
}
