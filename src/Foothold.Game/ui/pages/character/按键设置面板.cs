/*
 * Lists the bindable actions and lets the player give each another key. 建立 makes the panel hidden;
 * 打开 supplies the host settings, builds the rows the first time and shows it. Pressing a row goes
 * to 等待, which starts a capture, and its callback reports the outcome and rereads the key names.
 * The bindings stay in IHostSettings, so the buttons only mirror them, and 关上 cancels a capture
 * still pending.
 */
using Foothold.Engine.Input;
using Foothold.Engine.Services;
using Foothold.Engine.Text;
using Foothold.Engine.UI;
using UI组件.小组件;

namespace UI组件.页面;

/// <summary>
/// The key list inside the settings page: each action with the key that works it; press a row, then the new
/// key. A key another action already uses is refused, and everything can go back to the defaults.
/// </summary>
public sealed class 按键设置面板
{
    public const string 等待按键 = "请按下新的按键……（Esc 取消）";

    /// <summary>
    /// The Key here identifies the action and stays the same after rebinding; the key that
    /// currently works it comes from KeyName.
    /// </summary>
    private static readonly Dictionary<Key, string> 动作名称 = new()
    {
        [Key.A] = "向左走", [Key.D] = "向右走", [Key.E] = "交互", [Key.F] = "拾取废品",
        [Key.B] = "背包", [Key.C] = "人物信息", [Key.K] = "技能", [Key.M] = "地图", [Key.Q] = "乞讨",
    };

    /// <summary>The actions whose keys the player may move, in the order the settings list them.</summary>
    public static readonly IReadOnlyList<Key> 可改按键 = [.. 动作名称.Keys];

    private readonly Dictionary<Key, UiButton> _按钮 = new();
    /// <summary>
    /// Null until the first 打开; 等待 and 刷新 do nothing before then.
    /// </summary>
    private IHostSettings? _设置;

    public UiNode 根 = null!;
    public UiLabel 提示文本 = null!;
    public UiButton 恢复默认Btn = null!;
    public UiButton 完成Btn = null!;

    /// <summary>
    /// An action missing from the table is shown by its Key name instead of failing.
    /// </summary>
    public static string 名称(Key key) => 动作名称.TryGetValue(key, out var name) ? name : key.ToString();

    public static 按键设置面板 建立(UiNode parent, float 宽, float 高)
    {
        var 面板 = new 按键设置面板();
        var 根 = 界面构建.面板(parent, "按键设置面板", 0, 0, 宽, 高);
        根.IsFocusScope = true;
        面板.根 = 根;
        界面构建.文字(根, "按键标题", "按键设置", 48, 0, 24, 宽, 66, 界面构建.标题色, HorizontalAlignment.Center);
        面板.提示文本 = 界面构建.文字(根, "按键提示文本", "", 30, 0, 96, 宽, 48, 界面构建.次要文字色, HorizontalAlignment.Center);
        面板.恢复默认Btn = 界面构建.按钮(根, "恢复默认Btn", "恢复默认", 宽 / 2f - 330f, 高 - 120f, 300, 84, primary: false, fontSize: 34f);
        面板.完成Btn = 界面构建.按钮(根, "按键完成Btn", "完成", 宽 / 2f + 30f, 高 - 120f, 300, 84, fontSize: 34f);
        面板.恢复默认Btn.OnClick.Add(面板.恢复默认);
        面板.完成Btn.OnClick.Add(面板.关上);
        根.DefaultFocus = 面板.完成Btn;
        根.ActiveSelf = false;
        return 面板;
    }

    public bool 是否打开 => 根.ActiveSelf;

    public void 打开(IHostSettings 设置)
    {
        _设置 = 设置;
        // Rows are built once, from the BindableKeys of the first opening; building them again
        // would stack a second set on the panel.
        if (_按钮.Count == 0) 建立行(设置.BindableKeys);
        提示文本.Text = "选一个动作，再按下想用的按键。";
        刷新();
        根.ActiveSelf = true;
    }

    public void 关上()
    {
        // Ends the wait for a key, so that a press made after the panel is gone is not taken as a
        // new binding.
        _设置?.CancelCapture();
        根.ActiveSelf = false;
    }

    private void 建立行(IReadOnlyList<Key> keys)
    {
        const float 行高 = 78f, 栏宽 = 660f;
        for (int i = 0; i < keys.Count; i++)
        {
            var key = keys[i];
            float x = i % 2 == 0 ? 60f : 780f;
            // Two columns, filled row by row. The integer division runs first: i = 5 gives x = 780
            // and y = 160 + 2 * 78 = 316.
            float y = 160f + i / 2 * 行高;
            界面构建.文字(根, "按键名" + key, 名称(key), 32, x, y, 260, 64, 界面构建.正文色, valign: VerticalAlignment.Middle);
            var button = 界面构建.按钮(根, "按键" + key, "", x + 280f, y, 栏宽 - 300f, 64, primary: false, fontSize: 30f);
            // The handler captures key, which is a new variable in each pass, so every row keeps
            // its own action; capturing i would give all of them its final value.
            button.OnClick.Add(() => 等待(key));
            _按钮[key] = button;
        }
    }

    private void 等待(Key key)
    {
        if (_设置 is null) return;
        _按钮[key].Label!.Text = "……";
        提示文本.Text = 等待按键;
        _设置.CaptureKey(key, result =>
        {
            提示文本.Text = result switch
            {
                KeyBindResult.Bound => 名称(key) + "改为 " + _设置.KeyName(key),
                KeyBindResult.Conflict => "这个按键已经有别的用处，没有改动。",
                KeyBindResult.NotAllowed => "这个按键不能用来设置，没有改动。",
                _ => "没有改动。",
            };
            // Needed after a refusal too, since the row's label still shows the dots put there by
            // 等待.
            刷新();
        });
    }

    private void 恢复默认()
    {
        _设置?.ResetKeys();
        提示文本.Text = "已恢复默认按键。";
        刷新();
    }

    private void 刷新()
    {
        if (_设置 is null) return;
        foreach (var (key, button) in _按钮) button.Label!.Text = _设置.KeyName(key);
    }
}
