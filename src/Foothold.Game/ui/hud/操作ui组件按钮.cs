using Foothold.Engine.UI;
using 管理器.UI部分;

namespace UI组件.小组件;

/// <summary>A button that opens its page, or closes it when it is already open.</summary>
public sealed class 操作ui组件按钮
{
    public 操作ui组件按钮(UiButton 操作Btn, Ui组件类型 组件类型)
    {
        this.操作Btn = 操作Btn;
        this.组件类型 = 组件类型;
        操作Btn.OnClick.Add(() => Ui组件管理器.Instance?.对页面进行操作(组件类型));
    }

    public UiButton 操作Btn { get; }

    public Ui组件类型 组件类型 { get; }
}
