namespace Foothold.Game.Tests;

/// <summary>
/// A run on the street as the player sees it (HUD, pages, bins, recycling points), with the passers-by off
/// so that nothing wanders into the character's reach, over a save folder a second run may share.
/// </summary>
internal abstract class 街景测试台 : 游戏测试局
{
    protected 街景测试台(bool 是否继续游戏, string? 目录, int? 种子 = null)
        : base(new 测试局选项 { 是否继续游戏 = 是否继续游戏, 目录 = 目录, 种子 = 种子, 外观 = 场景外观.街景, 路人数量 = 0, 开局帧数 = 2 })
    {
        // The controls come back on the frame after the last page closes.
        Host.RunFrames(1);
    }
}
