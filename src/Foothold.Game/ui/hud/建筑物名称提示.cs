using System.Numerics;
using Foothold.Engine.Tweens;
using Foothold.Engine.UI;

namespace 管理器.UI部分;

/// <summary>The name of the building in reach, on a plate that opens out while the character stands by it.</summary>
public sealed class 建筑物名称提示 : Singleton<建筑物名称提示>
{
    public Vector2 尺寸 = new(420f, 76f);
    public float 动画时间 = 0.3f;
    public UiLabel 建筑物名称 = null!;
    public UiNode 背景 = null!;

    protected override void Awake()
    {
        base.Awake();
        背景.SizeDelta = Vector2.Zero;
        建筑物名称.LocalScale = Vector2.Zero;
    }

    public void 显示名称(string n)
    {
        建筑物名称.Text = n;
        移动(尺寸, 1f);
    }

    public void 隐藏() => 移动(Vector2.Zero, 0f);

    private void 移动(Vector2 size, float scale)
    {
        var tweens = Engine.Tweens;
        tweens.KillTweensOf(背景);
        tweens.KillTweensOf(建筑物名称);
        背景.TweenSize(size, 动画时间, tweens).SetEase(Ease.OutQuad).SetUpdate(true);
        建筑物名称.TweenScale(scale, 动画时间, tweens).SetEase(Ease.OutQuad).SetUpdate(true);
    }
}
