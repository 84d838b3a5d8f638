using Foothold.Engine.Scenes;
using 系统部分;

namespace Foothold.Game.Tests;

/// <summary>What the game scene of a test is dressed with besides its managers and the character.</summary>
internal enum 场景外观
{
    /// <summary>The managers, the character and the bare street, nothing drawn.</summary>
    无,

    /// <summary>The HUD, the notices and the fade overlay.</summary>
    界面,

    /// <summary>The street's passers-by, hooked into their manager.</summary>
    路人,

    /// <summary>The street as the player sees it: sky, buildings, bins, pages, HUD and controls.</summary>
    街景,

    /// <summary>The game as the window installs it: the street with its passers-by, the main menu registered.</summary>
    完整游戏,
}

/// <summary>How <see cref="游戏测试局"/> boots a run; the defaults are a new run of the bare scene in a folder of its own.</summary>
internal sealed record 测试局选项
{
    public bool 是否继续游戏 { get; init; }

    /// <summary>A save folder shared with another run, left for the caller; null gives a folder of the run's own.</summary>
    public string? 目录 { get; init; }

    public 场景外观 外观 { get; init; }

    /// <summary>How many passers-by walk the street; null leaves the game's number.</summary>
    public int? 路人数量 { get; init; }

    /// <summary>Seeds the game's random draws before the boot; null leaves them as they are.</summary>
    public int? 种子 { get; init; }

    /// <summary>Runs after the dressing, before the boot.</summary>
    public Action<Scene>? 布置 { get; init; }

    /// <summary>Sets the boot component's fields before it runs.</summary>
    public Action<加载系统>? 设置加载 { get; init; }

    /// <summary>Frames run after the load and before the daily boon page is turned down.</summary>
    public int 开局帧数 { get; init; }

    /// <summary>Leave the daily boon page open, as the run opens on it.</summary>
    public bool 保留每日增益 { get; init; }
}
