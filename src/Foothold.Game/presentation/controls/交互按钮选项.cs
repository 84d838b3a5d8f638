using Foothold.Engine.Core;
using Foothold.Engine.UI;

namespace 额外组件;

/// <summary>One slot of the interaction wheel: an object's icon on a disc that turns yellow under the finger.</summary>
public sealed class 交互按钮选项 : UiImage
{
    public static readonly Color 选中色 = new(255, 235, 4, 255);
    public static readonly Color 未选中色 = Color.White;

    public 交互按钮选项(交互按钮栏 栏, string name = "") : base(name)
    {
        交互按钮栏 = 栏;
        背景ui = this;
        选项ui = new UiImage(name + "图标") { BlocksPointer = false, PreserveAspect = true };
        选项ui.Stretch(18f);
        Add(选项ui);
    }

    public 交互按钮栏 交互按钮栏 { get; }

    /// <summary>The disc tinted on hover.</summary>
    public UiImage 背景ui { get; }

    /// <summary>The icon of the object this slot stands for.</summary>
    public UiImage 选项ui { get; }

    public int 索引;

    protected override bool HandlesPointer => true;

    public void 更新选项(string? sprite)
    {
        选项ui.Sprite = sprite;
        ActiveSelf = true;
    }

    public void 重置()
    {
        背景ui.Color = 未选中色;
        ActiveSelf = false;
    }

    protected override void OnPointerEnter()
    {
        背景ui.Color = 选中色;
        交互按钮栏.是否选中 = true;
        交互按钮栏.索引 = 索引;
    }

    protected override void OnPointerLeave()
    {
        背景ui.Color = 未选中色;
        交互按钮栏.是否选中 = false;
    }
}
