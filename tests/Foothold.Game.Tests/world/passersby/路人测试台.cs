using Foothold.Engine.Scenes;
using 管理器;
using 路人部分;

namespace Foothold.Game.Tests.world.passersby;

/// <summary>The game scene booted headless with the street's passers-by hooked in, over a save folder that can be shared.</summary>
internal sealed class 路人测试台 : 游戏测试局
{
    private 路人测试台(测试局选项 选项) : base(选项) { }

    public 路人管理器 管理器 => 路人管理器.Instance!;

    public List<路人> 路人List => 管理器.路人List;

    /// <summary>Boots a run; <paramref name="布置"/> runs after the passers-by are hooked in, before the boot.</summary>
    public static 路人测试台 启动(bool 是否继续游戏, string? 目录 = null, Action<Scene>? 布置 = null, int 种子 = 7) =>
        new(new 测试局选项 { 是否继续游戏 = 是否继续游戏, 目录 = 目录, 种子 = 种子, 外观 = 场景外观.路人, 布置 = 布置 });
}
