/*
 * Plays a half-second clip through a one-shot sound component and checks that its object is still
 * active after 0.4 seconds and has switched itself off by 0.6.
 */
using Foothold.Engine.Hosting;
using 管理器.系统部分;

namespace Foothold.Game.Tests.presentation.audio;

public class 音效组件Tests
{
    [Fact]
    public void 播完片段后关掉自己的物体()
    {
        using var host = new HeadlessHost();
        host.Audio.SetClip("SFX/升级", 0.5f);
        host.Engine.Scenes.Register("单次播放", scene => scene.Create("单次音效").AddComponent<音效组件>());
        host.LoadScene("单次播放");
        var 组件 = host.Scene.FindFirst<音效组件>()!;

        组件.播放("SFX/升级");
        Assert.Equal(["SFX/升级"], host.Audio.Played);
        host.RunSeconds(0.4f);
        Assert.True(组件.SceneObject.ActiveSelf);
        host.RunSeconds(0.2f);
        Assert.False(组件.SceneObject.ActiveSelf);
    }
}
