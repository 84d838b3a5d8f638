using System.Text;
using Foothold.Engine.Logging;
using Foothold.Engine.Scenes;
using Foothold.Engine.UI;
using UI组件.页面;

namespace 测试部分;

/// <summary>
/// The error log for diagnosing a player's machine: off until debug mode is switched on, then it
/// collects every error and exception with its stack trace and can copy them to the clipboard. One
/// panel lives for the whole process.
/// </summary>
public sealed class 错误日志 : Component
{
    public static 错误日志? instance;

    public bool 是否开启日志;
    public UiNode? 背景;
    public UiNode? 日志按钮;
    public UiButton? 复制按钮;
    public UiLabel? errorText;

    private readonly StringBuilder _text = new();

    protected override void Awake()
    {
        // One panel per running game; a panel left by an earlier host (tests start many) does not count.
        if (instance is { IsDestroyed: false } && !ReferenceEquals(instance, this) && ReferenceEquals(instance.Engine, Engine))
        {
            SceneObject.Destroy();
            return;
        }
        instance = this;
        SceneObject.DontDestroyOnLoad = true;
    }

    protected override void Start()
    {
        if (日志按钮 != null) 日志按钮.ActiveSelf = 是否开启日志;
    }

    // Pages of later scenes are added after the panel; it stays drawn above them.
    protected override void LateUpdate()
    {
        var node = GetComponent<UiBinding>()?.Node;
        if (node?.Parent is { } parent && !ReferenceEquals(parent.Children[^1], node)) node.SetAsLastSibling();
        if (是否开启日志 && 日志按钮 != null)
        {
            // Drawn above everything, the button would stand alone on the black screen of an action or the night.
            bool 显示 = !(黑场过渡.Instance is { } 黑场 && 黑场.组.ActiveSelf);
            if (日志按钮.ActiveSelf != 显示) 日志按钮.ActiveSelf = 显示;
        }
    }

    public void 打开调试()
    {
        if (是否开启日志) return;
        Log.Info("开启成功");
        if (日志按钮 != null) 日志按钮.ActiveSelf = true;
        是否开启日志 = true;
        复制按钮?.OnClick.Add(复制错误信息);
        Log.MessageReceived += LogError;
        SceneObject.DontDestroyOnLoad = true;
    }

    /// <summary>Only errors and exceptions are kept; warnings and ordinary messages are not.</summary>
    public void LogError(string logString, string stackTrace, LogType type)
    {
        if (type != LogType.Error && type != LogType.Exception) return;
        _text.Append(logString).Append('\n').Append(stackTrace).Append('\n');
        if (errorText != null) errorText.Text = _text.ToString();
    }

    public string 已收集文本 => _text.ToString();

    public void 复制错误信息() => Engine.Services.Clipboard.SetText(_text.ToString());

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this))
        {
            instance = null;
            if (是否开启日志) Log.MessageReceived -= LogError;
        }
    }
}
