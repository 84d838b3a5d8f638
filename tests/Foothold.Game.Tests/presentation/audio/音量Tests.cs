/*
 * Follows a volume setting from the slider to the audio source, into the stored preferences and
 * back after a scene load. 添加滑块 builds a settings object that stays inactive until the test
 * activates it: activation brings the stored volume to the slider, and deactivation saves the
 * slider's value. Music and effects use separate keys, so changing one must leave the other alone.
 */
using Foothold.Engine.Storage;
using Foothold.Engine.UI;
using UI组件.小组件.声音部分;
using 管理器;
using 系统部分;

namespace Foothold.Game.Tests.presentation.audio;

public class 音量Tests
{
    private static 声音管理组件 添加滑块(游戏测试台 bench, string key, Foothold.Engine.Services.IAudioSource source)
    {
        var 物体 = bench.Host.Scene.Create("音量设置");
        // The object is switched off before the component is added, so that key, slider and source
        // are in place by the time activation reads them.
        物体.SetActive(false);
        var 组件 = 物体.AddComponent<声音管理组件>();
        组件.key = key;
        组件.slider = new UiSlider("音量");
        组件.audioSource = source;
        return 组件;
    }

    [Fact]
    public void 没有保存的音量时滑块与音源都是一半()
    {
        using var bench = 游戏测试台.启动(false);
        var 音乐源 = bench.Host.Scene.FindFirst<背景音乐>()!.音频源!;
        Assert.Equal(0.5f, 音乐源.Volume);
        Assert.Equal(0.5f, 音效管理器.Instance!.音效源!.Volume);

        var 滑块 = 添加滑块(bench, 声音管理组件.音乐音量键, 音乐源);
        滑块.SceneObject.SetActive(true);
        Assert.Equal(0.5f, 滑块.slider!.Value);
    }

    [Fact]
    public void 关闭设置时保存滑块的值且下次进场景时还原()
    {
        using var bench = 游戏测试台.启动(false);
        var 音乐源 = bench.Host.Scene.FindFirst<背景音乐>()!.音频源!;
        var 滑块 = 添加滑块(bench, 声音管理组件.音乐音量键, 音乐源);
        滑块.SceneObject.SetActive(true);

        滑块.slider!.Value = 0.2f;
        // The source follows the slider at once, before anything is saved.
        Assert.Equal(0.2f, 音乐源.Volume);
        滑块.SceneObject.SetActive(false);
        Assert.Equal(0.2f, 存档.当前.偏好.GetFloat(声音管理组件.音乐音量键, -1f));
        // Opening a second store on the data directory shows that the value reached the disk and
        // not just the store in memory. The default of -1 cannot be mistaken for a saved volume.
        Assert.Equal(0.2f, PreferencesStore.Open(bench.数据目录).GetFloat(声音管理组件.音乐音量键, -1f));

        加载.是否继续游戏 = false;
        bench.Host.LoadScene(游戏场景.场景名称);
        var 新音乐源 = bench.Host.Scene.FindFirst<背景音乐>()!.音频源!;
        // The reloaded scene has a new source, so its 0.2 has to come from the preferences and
        // cannot be left over from the old object.
        Assert.NotSame(音乐源, 新音乐源);
        Assert.Equal(0.2f, 新音乐源.Volume);
        // The effects keep their own volume.
        Assert.Equal(0.5f, 音效管理器.Instance!.音效源!.Volume);
    }

    [Fact]
    public void 重新打开设置时滑块显示保存的音量()
    {
        using var bench = 游戏测试台.启动(false);
        存档.当前.偏好.SetFloat(声音管理组件.音效音量键, 0f);
        var 音效源 = 音效管理器.Instance!.音效源!;
        var 滑块 = 添加滑块(bench, 声音管理组件.音效音量键, 音效源);
        滑块.SceneObject.SetActive(true);
        // The slider already stands at 0, so only the explicit set reaches the source.
        Assert.Equal(0f, 滑块.slider!.Value);
        Assert.Equal(0f, 音效源.Volume);
    }
}
