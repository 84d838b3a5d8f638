using 管理器;
using 系统部分;
using 角色部分.属性部分;

namespace Foothold.Game.Tests;

/// <summary>The game scene booted in a headless host over a save folder of its own, nothing drawn.</summary>
internal sealed class 游戏测试台 : 游戏测试局
{
    private 游戏测试台(测试局选项 选项) : base(选项) { }

    public 时间管理器 时间 => 时间管理器.Instance!;

    public 存档 存档 => 系统部分.存档.当前;

    public 基础属性 属性(基础属性类型 t) => 玩家.基础属性Dict[t];

    /// <summary>Boots a run; with <paramref name="目录"/> the folder is shared with another run and left for the caller.</summary>
    public static 游戏测试台 启动(bool 是否继续游戏, string? 目录 = null, Action<加载系统>? 设置 = null, bool 保留每日增益 = false) =>
        new(new 测试局选项 { 是否继续游戏 = 是否继续游戏, 目录 = 目录, 设置加载 = 设置, 保留每日增益 = 保留每日增益 });

    /// <summary>Boots the street the player gets, passers-by and all, with the main menu registered.</summary>
    public static 游戏测试台 启动完整游戏(bool 是否继续游戏, string 目录) =>
        new(new 测试局选项 { 是否继续游戏 = 是否继续游戏, 目录 = 目录, 外观 = 场景外观.完整游戏 });

    /// <summary>Runs frames until <paramref name="分钟"/> in-game minutes have passed.</summary>
    public void 运行分钟(int 分钟)
    {
        var target = 时间管理器.总分钟 + 分钟;
        Assert.True(Host.RunUntil(() => 时间管理器.总分钟 >= target, 分钟 * 40 + 100), "时钟没有走到预定时间");
    }
}
