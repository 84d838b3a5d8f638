using Foothold.Engine.Logging;
using Foothold.Engine.Scenes;
using Foothold.Engine.Services;
using Foothold.Engine.UI;

namespace UI组件.小组件.声音部分;

/// <summary>
/// A volume slider of the settings: shows the saved volume when it opens, sets its source's volume as it
/// moves, and saves the volume under <see cref="key"/> when it closes.
/// </summary>
public sealed class 声音管理组件 : Component
{
    public const string 音乐音量键 = "音乐音量";
    public const string 音效音量键 = "音效音量";
    public const float 默认音量 = 0.5f;

    public string key = "";
    public UiSlider? slider;
    public IAudioSource? audioSource;

    private readonly Action<float> _设置音量;
    private UiSlider? _已绑定;

    public 声音管理组件()
    {
        _设置音量 = SetVolume;
    }

    protected override void Awake() => 绑定();

    protected override void OnEnable()
    {
        // The fields of a component added to an object that is already active arrive after its creation.
        绑定();
        if (slider is null)
        {
            return;
        }
        slider.Value = 音量偏好.读取(key, 默认音量);
        // The slider only reports a change; a saved value equal to where it already stood must still reach the source.
        SetVolume(slider.Value);
    }

    protected override void OnDisable()
    {
        if (slider is null)
        {
            return;
        }
        if (key.Length == 0)
        {
            Log.Error("配置错误！音量滑块没有设置键，音量没有保存");
            return;
        }
        音量偏好.写入(key, slider.Value);
    }

    protected override void OnDestroy()
    {
        _已绑定?.OnValueChanged.Remove(_设置音量);
        _已绑定 = null;
    }

    public void SetVolume(float value)
    {
        if (audioSource is not null)
        {
            audioSource.Volume = value;
        }
    }

    private void 绑定()
    {
        if (slider is null || ReferenceEquals(slider, _已绑定))
        {
            return;
        }
        _已绑定?.OnValueChanged.Remove(_设置音量);
        slider.OnValueChanged.Add(_设置音量);
        _已绑定 = slider;
    }
}
