using Foothold.Engine.Logging;
using Foothold.Engine.UI;

namespace 额外组件;

/// <summary>One option of a <see cref="长按按钮栏"/>: an icon that becomes the bar's choice under the finger.</summary>
public sealed class 长按按钮选项 : UiImage
{
    private Action<int>? _触发时效果;

    public 长按按钮选项(长按按钮栏 栏, string name = "") : base(name)
    {
        长按按钮栏 = 栏;
        选项ui = new UiImage(name + "图标") { BlocksPointer = false, PreserveAspect = true };
        选项ui.Stretch(12f);
        Add(选项ui);
    }

    public 长按按钮栏 长按按钮栏 { get; }

    public UiImage 选项ui { get; }

    public int 索引;

    protected override bool HandlesPointer => true;

    public void 绑定(int 当前索引, Action<int> 触发时效果)
    {
        索引 = 当前索引;
        _触发时效果 = 触发时效果;
    }

    public void 触发选项()
    {
        Log.Info(Name + "触发成功");
        _触发时效果?.Invoke(索引);
    }

    /// <summary>With a picture the option shows it and can be chosen; without one it is hidden.</summary>
    public void 更新选项(string? sprite)
    {
        选项ui.Sprite = sprite;
        ActiveSelf = sprite != null;
    }

    protected override void OnPointerEnter() => 长按按钮栏.选中(this);
}
