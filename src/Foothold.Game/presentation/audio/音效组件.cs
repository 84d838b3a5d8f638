using Foothold.Engine.Scenes;
using Foothold.Engine.Services;

namespace 管理器.系统部分;

/// <summary>
/// Plays one clip and switches its own object off when the clip is over. A source without a sound device
/// cannot tell when it is over, so the clip's length in real seconds is waited out as well.
/// </summary>
public sealed class 音效组件 : Component
{
    public IAudioSource? 音频源;

    private float _已播放秒数;
    private float _片段秒数;

    protected override void Awake()
    {
        音频源 ??= Engine.Services.Audio.CreateSource();
    }

    public void 播放(string? 片段)
    {
        if (音频源 is null)
        {
            return;
        }
        音频源.Clip = 片段;
        音频源.Play();
        _已播放秒数 = 0f;
        _片段秒数 = 片段 is null ? 0f : Engine.Services.Audio.ClipLength(片段);
    }

    protected override void Update()
    {
        _已播放秒数 += Engine.Time.UnscaledDeltaTime;
        if (音频源 is { IsPlaying: true } || _已播放秒数 < _片段秒数)
        {
            return;
        }
        SceneObject.SetActive(false);
    }
}
