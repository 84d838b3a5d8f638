using System.Numerics;
using Foothold.Engine.Scenes;
using Foothold.Engine.Tweens;
using Foothold.Engine.UI;

namespace 主菜单部分;

/// <summary>The title's letters bob up and down, each a tenth of a second after the one before it.</summary>
public sealed class 文字动画 : Component
{
    public UiLabel[] characters = [];
    public float duration = 1f;
    public float strength = 10f;

    protected override void Start()
    {
        for (int i = 0; i < characters.Length; i++)
        {
            var label = characters[i];
            // The target is an absolute local height, as the designer set it, not an offset.
            Engine.Tweens.To(() => label.AnchoredPosition.Y, y => label.AnchoredPosition = new Vector2(label.AnchoredPosition.X, y), strength, duration, label)
                .SetDelay(i * 0.1f)
                .SetEase(Ease.InOutSine)
                .SetLoops(-1, LoopType.Yoyo);
        }
    }

    protected override void OnDestroy()
    {
        foreach (var label in characters) Engine.Tweens.KillTweensOf(label);
    }
}
