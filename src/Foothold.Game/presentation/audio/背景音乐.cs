using Foothold.Engine.Logging;
using Foothold.Engine.Scenes;
using Foothold.Engine.Services;
using Utility;

namespace 管理器;

/// <summary>
/// Background music: random tracks back to back, a track may repeat.
/// </summary>
/// <remarks>
/// A source without a sound device never reports that it is playing, so a track is also given its own
/// length in real seconds before the next one is picked; otherwise a silent game would pick a new track every
/// frame. With a real device both agree and the wait changes nothing.
/// </remarks>
public sealed class 背景音乐 : Component
{
    public const string 物体名称 = "背景音乐";

    /// <summary>The generated tracks of the game.</summary>
    public static readonly string[] 默认曲目 = ["Music/0", "Music/1", "Music/2"];

    // A track that has no length (its clip is missing) still waits this long, so a broken list does not
    // restart the source every frame.
    private const float 最短间隔 = 0.5f;

    public IAudioSource? 音频源;
    public readonly List<string> 音频List = new();

    private float _已播放秒数;
    private float _当前曲目秒数;
    private bool _已报告空列表;

    /// <summary>The track now on the source, null before the first.</summary>
    public string? 当前曲目 { get; private set; }

    protected override void Awake()
    {
        音频源 ??= Engine.Services.Audio.CreateSource();
    }

    protected override void Update()
    {
        if (音频源 is null)
        {
            return;
        }
        _已播放秒数 += Engine.Time.UnscaledDeltaTime;
        if (当前曲目 is not null && (音频源.IsPlaying || _已播放秒数 < _当前曲目秒数))
        {
            return;
        }
        播放();
    }

    /// <summary>Starts a random track of <see cref="音频List"/>.</summary>
    public void 播放()
    {
        if (音频源 is null)
        {
            return;
        }
        if (音频List.Count == 0)
        {
            if (!_已报告空列表)
            {
                _已报告空列表 = true;
                Log.Error("配置错误！背景音乐没有曲目");
            }
            return;
        }
        var 曲目 = 随机.随机元素(音频List);
        当前曲目 = 曲目;
        音频源.Clip = 曲目;
        音频源.Play();
        _已播放秒数 = 0f;
        _当前曲目秒数 = MathF.Max(Engine.Services.Audio.ClipLength(曲目), 最短间隔);
    }

    /// <summary>
    /// Puts the music of a scene in place with the game's tracks; its volume is the one the player saved under
    /// <paramref name="音量键"/>.
    /// </summary>
    public static 背景音乐 布置(Scene scene, string 音量键 = UI组件.小组件.声音部分.声音管理组件.音乐音量键)
    {
        var 物体 = scene.Create(物体名称);
        // Fields are filled while the object is inactive, so that the restorer sees its source when it wakes.
        物体.SetActive(false);
        var 音乐 = 物体.AddComponent<背景音乐>();
        音乐.音频源 = scene.Engine.Services.Audio.CreateSource();
        音乐.音频List.AddRange(默认曲目);
        var 还原 = 物体.AddComponent<UI组件.小组件.声音部分.声音还原组件>();
        还原.key = 音量键;
        还原.defaultValue = UI组件.小组件.声音部分.声音管理组件.默认音量;
        还原.audioSource = 音乐.音频源;
        物体.SetActive(true);
        return 音乐;
    }
}
