using Foothold.Engine.Hosting;
using 管理器;

namespace Foothold.Game.Tests.ui.framework;

/// <summary>A new run of the game scene with its HUD, notices and fade overlay, headless, over a save folder of its own.</summary>
internal sealed class 界面测试台 : 游戏测试局
{
    public 界面测试台(Action<Foothold.Engine.Scenes.Scene>? 布置 = null) : base(new 测试局选项 { 外观 = 场景外观.界面, 布置 = 布置 }) { }

    public 时间管理器 时间 => 时间管理器.Instance!;

    public T 找<T>() where T : class => Host.Scene.FindFirst<T>(includeInactive: true)!;

    /// <summary>Runs frames until the condition holds; returns the real seconds that took.</summary>
    public float 计时直到(Func<bool> condition, float 最多秒 = 30f)
    {
        int frames = 0;
        while (!condition())
        {
            Assert.True(frames < 最多秒 * 60, "等待超时");
            Host.Engine.Step(HeadlessHost.DefaultDelta);
            frames++;
        }
        return frames * HeadlessHost.DefaultDelta;
    }
}
