using Foothold.Engine.Scenes;
using Foothold.Engine.Services;

namespace UI组件.小组件.声音部分;

/// <summary>Gives a source the volume the player saved under <see cref="key"/>, as soon as the scene is built.</summary>
public sealed class 声音还原组件 : Component
{
    public string key = "";
    public float defaultValue = 声音管理组件.默认音量;
    public IAudioSource? audioSource;

    protected override void Awake() => 还原();

    /// <summary>
    /// Sets the saved volume now. Creation does it by itself; call it after filling the fields of a restorer
    /// added to an object that was already active.
    /// </summary>
    public void 还原()
    {
        if (audioSource is null || key.Length == 0)
        {
            return;
        }
        audioSource.Volume = 音量偏好.读取(key, defaultValue);
    }

    /// <summary>Adds a restorer for <paramref name="source"/> to <paramref name="物体"/> and applies it.</summary>
    public static 声音还原组件 添加(SceneObject 物体, string key, float defaultValue, IAudioSource source)
    {
        var 还原组件 = 物体.AddComponent<声音还原组件>();
        还原组件.key = key;
        还原组件.defaultValue = defaultValue;
        还原组件.audioSource = source;
        还原组件.还原();
        return 还原组件;
    }
}
