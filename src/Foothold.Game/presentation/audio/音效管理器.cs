using Foothold.Engine.Logging;
using Foothold.Engine.Services;
using 物品部分;
using 角色部分;

namespace 管理器;

/// <summary>
/// Every sound effect of the game, one clip per <see cref="音效类型"/>, played on one shared source so that
/// effects overlap instead of cutting each other off.
/// </summary>
public sealed class 音效管理器 : Singleton<音效管理器>
{
    public const string 资源前缀 = "SFX/";

    /// <summary>Resource path of each sound; null where the clip does not exist, which then plays nothing.</summary>
    public readonly Dictionary<音效类型, string?> 音效字典 = new();

    /// <summary>The shared source; made from the engine's audio service unless the scene gives one.</summary>
    public IAudioSource? 音效源;

    protected override void Awake()
    {
        base.Awake();
        音效源 ??= Engine.Services.Audio.CreateSource();
    }

    /// <summary>Loads the clips; the boot calls it before any manager that plays a sound.</summary>
    public void 初始化()
    {
        var audio = Engine.Services.Audio;
        音效字典.Clear();
        foreach (var 类型 in Enum.GetValues<音效类型>())
        {
            var path = 资源前缀 + 类型;
            if (audio.HasClip(path))
            {
                音效字典[类型] = path;
            }
            else
            {
                Log.Warning($"找不到音效“{path}”，这个音效不会发声");
                音效字典[类型] = null;
            }
        }
    }

    /// <summary>Plays the sound once on top of whatever is already sounding.</summary>
    public void 播放(音效类型 类型)
    {
        if (音效源 is null || !音效字典.TryGetValue(类型, out var path) || path is null)
        {
            return;
        }
        音效源.PlayOneShot(path);
    }

    public void 吃东西(物品二级标签类型 标签) => 播放(进食音效(标签));

    public void 乞讨结果(乞讨结果类型 结果) => 播放(乞讨音效(结果));

    /// <summary>Drinks and alcohol gulp, cigarettes puff, everything else is eaten.</summary>
    public static 音效类型 进食音效(物品二级标签类型 标签) => 标签 switch
    {
        物品二级标签类型.饮品 or 物品二级标签类型.酒 => 音效类型.饮品,
        物品二级标签类型.烟 => 音效类型.烟,
        _ => 音效类型.吃东西,
    };

    /// <summary>A result the passer-by table does not know is heard as scorn.</summary>
    public static 音效类型 乞讨音效(乞讨结果类型 结果) => 结果 switch
    {
        乞讨结果类型.帮助 => 音效类型.帮助,
        乞讨结果类型.无视 => 音效类型.无视,
        乞讨结果类型.拒绝 => 音效类型.拒绝,
        _ => 音效类型.蔑视,
    };
}
