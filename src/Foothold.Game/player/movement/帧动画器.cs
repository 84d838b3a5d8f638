using Foothold.Engine.Logging;
using Foothold.Engine.Scenes;

namespace 角色部分.玩家部分;

/// <summary>
/// Plays the clips of its controller on a sprite, on game time, so a paused game freezes the pose.
/// Switching clips starts the new one from its first frame.
/// </summary>
public sealed class 帧动画器 : Component
{
    private 帧动画控制器? _控制器;
    private bool _参数;
    private 帧动画片段? _当前片段;
    private float _计时;
    private int _帧;

    public SpriteRenderer? 精灵;

    public 帧动画控制器? 控制器
    {
        get => _控制器;
        set
        {
            _控制器 = value;
            切换(value == null ? null : _参数 ? value.为真时 : value.为假时);
        }
    }

    /// <summary>Frame shown now, counted from the start of the current clip.</summary>
    public int 当前帧 => _帧;

    public bool GetBool(string 名称) => _控制器 != null && 名称 == _控制器.参数名 && _参数;

    public void SetBool(string 名称, bool 值)
    {
        if (_控制器 == null)
        {
            return;
        }
        if (名称 != _控制器.参数名)
        {
            Log.Warning($"动画控制器没有参数“{名称}”");
            return;
        }
        if (_参数 == 值)
        {
            return;
        }
        _参数 = 值;
        切换(值 ? _控制器.为真时 : _控制器.为假时);
    }

    protected override void Update()
    {
        var 片段 = _当前片段;
        // A rate from a damaged save or a wild setting must not throw every frame: such a clip stands still.
        if (片段 == null || 片段.帧List.Length == 0 || !(片段.每秒帧数 > 0f) || !float.IsFinite(片段.每秒帧数))
        {
            return;
        }
        _计时 += Engine.Time.DeltaTime;
        float 帧长 = 1f / 片段.每秒帧数;
        if (_计时 < 帧长)
        {
            return;
        }
        double 前进 = Math.Floor(_计时 / (double)帧长);
        _计时 = (float)(_计时 - 前进 * 帧长);
        if (!(_计时 >= 0f) || _计时 >= 帧长)
        {
            _计时 = 0f;
        }
        _帧 = (int)((_帧 + 前进 % 片段.帧List.Length) % 片段.帧List.Length);
        显示();
    }

    private void 切换(帧动画片段? 片段)
    {
        _当前片段 = 片段;
        _计时 = 0f;
        _帧 = 0;
        显示();
    }

    private void 显示()
    {
        if (精灵 != null && _当前片段 != null && _当前片段.帧List.Length > 0)
        {
            精灵.Texture = _当前片段.帧List[_帧];
        }
    }
}
