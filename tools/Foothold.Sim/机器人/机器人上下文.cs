using Foothold.Engine.Hosting;
using Foothold.Engine.Input;
using Foothold.Engine.UI;
using 管理器;
using 管理器.UI部分;
using 角色部分.玩家部分;

namespace Foothold.Sim.机器人;

/// <summary>
/// What a bot can see and do: the character, its reach, the open pages, and the player's own controls
/// (walking keys held down, keys tapped, on-screen buttons pressed). Keys take effect in the next frame,
/// as they would for a player.
/// </summary>
internal sealed class 机器人上下文
{
    private Key? _按住的方向键;
    private Key? _待松开;
    private float _上次X = float.NaN;
    private float _走向X;
    private int _没动帧数;

    public 机器人上下文(HeadlessHost host, 玩家 玩家, 收入账本 账本)
    {
        Host = host;
        this.玩家 = 玩家;
        检测 = 玩家.SceneObject.GetComponentInChildren<玩家交互检测>(includeInactive: true)
            ?? throw new InvalidOperationException("角色没有交互检测");
        this.账本 = 账本;
    }

    public HeadlessHost Host { get; }

    public 玩家 玩家 { get; }

    public 玩家交互检测 检测 { get; }

    public 收入账本 账本 { get; }

    public 时间管理器 时间 => 时间管理器.Instance!;

    public float 玩家X => 玩家.Transform.WorldPosition.X;

    /// <summary>No page, fade, night or begging holds the character.</summary>
    public bool 能否行动 => !玩家.是否交互中 && Ui组件管理器.当前页面数量.Value == 0 && !时间.是否过夜中;

    /// <summary>Where the held walking key is taking the character; null while no walking key is held.</summary>
    public float? 走向目标X => _按住的方向键 is null ? null : _走向X;

    /// <summary>A key was tapped and is let go of in the next frame; until then the frame must stay short of a long press.</summary>
    public bool 有键待松开 => _待松开 is not null;

    public bool 已打开(Ui组件类型 t) => Ui组件管理器.Instance?.是否已显示(t) == true;

    /// <summary>Called before each frame: lets go of a key tapped in the previous frame.</summary>
    public void 帧前()
    {
        if (_待松开 is Key key)
        {
            Host.Engine.PostKey(key, false);
            _待松开 = null;
        }
    }

    /// <summary>Presses a key now and lets go of it a frame later, like a short tap.</summary>
    public void 按键(Key key)
    {
        if (_待松开 is not null) return;
        Host.Engine.PostKey(key, true);
        _待松开 = key;
    }

    /// <summary>Holds D or A until the character stands within <paramref name="容差"/> of x; true once there.</summary>
    public bool 走向(float x, float 容差 = 0.5f)
    {
        float d = x - 玩家X;
        _走向X = x;
        if (MathF.Abs(d) <= 容差)
        {
            停下();
            return true;
        }
        var key = d > 0f ? Key.D : Key.A;
        // Something stopped the walk while the key stayed down (the controls act on a change of keys only):
        // let go, and press again next frame, as a player would.
        _没动帧数 = _按住的方向键 == key && 玩家X == _上次X ? _没动帧数 + 1 : 0;
        _上次X = 玩家X;
        if (_没动帧数 > 3)
        {
            _没动帧数 = 0;
            停下();
            return false;
        }
        按住(key);
        return false;
    }

    public void 停下()
    {
        if (_按住的方向键 is Key held)
        {
            Host.Engine.PostKey(held, false);
            _按住的方向键 = null;
        }
    }

    /// <summary>Presses the active, usable button of that name, as a click on it would.</summary>
    public bool 点击(string 按钮名称) => 点击(Host.Ui, 按钮名称);

    // In the UI's order, as a search of every widget would go, but past hidden pages without looking inside:
    // a hidden button cannot be clicked, and most of the street's pages are hidden at any time.
    private static bool 点击(UiNode node, string 按钮名称)
    {
        var children = node.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.ActiveSelf) continue;
            if (child is UiButton button && button.Name == 按钮名称 && button.Click()) return true;
            if (点击(child, 按钮名称)) return true;
        }
        return false;
    }

    public static bool 点击(UiButton? button) => button is not null && button.Click();

    private void 按住(Key key)
    {
        if (_按住的方向键 == key) return;
        停下();
        Host.Engine.PostKey(key, true);
        _按住的方向键 = key;
    }
}
