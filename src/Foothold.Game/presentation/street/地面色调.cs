using Foothold.Engine.Core;
using Foothold.Engine.Scenes;
using 管理器;
using 视差部分;

namespace 额外组件;

/// <summary>
/// The pavement takes the light of the time of day, as the sky and the buildings do: one picture for every
/// period, tinted warm in the afternoon and blue-dark at night, and fading from one tint to the next with the
/// backdrop's own fade.
/// </summary>
public sealed class 地面色调 : Component
{
    public static readonly Color 白天色 = Color.White;
    public static readonly Color 下午色 = new(250, 216, 184);
    public static readonly Color 晚上色 = new(112, 114, 156);

    public 无限视差? 背景;
    public readonly List<SpriteRenderer> 地面List = new();

    private Color _当前色 = Color.White;

    public static Color 色调(时段类型 时段) => 时段 switch
    {
        时段类型.下午 => 下午色,
        时段类型.晚上 => 晚上色,
        _ => 白天色,
    };

    /// <summary>The tint between two periods, <paramref name="进度"/> of the way from the first to the second.</summary>
    public static Color 混合(时段类型 从, 时段类型 到, float 进度)
    {
        Color a = 色调(从), b = 色调(到);
        float t = Math.Clamp(进度, 0f, 1f);
        static byte L(byte x, byte y, float t) => (byte)MathF.Round(x + (y - x) * t);
        return new Color(L(a.R, b.R, t), L(a.G, b.G, t), L(a.B, b.B, t), 255);
    }

    public static 地面色调 添加(SceneObject 地面层, 无限视差 背景, IEnumerable<SpriteRenderer> 地面)
    {
        var 色调组件 = 地面层.AddComponent<地面色调>();
        色调组件.背景 = 背景;
        色调组件.地面List.AddRange(地面);
        return 色调组件;
    }

    protected override void LateUpdate()
    {
        if (背景 is null) return;
        var c = 混合(背景.上一时段, 背景.当前时段, 背景.渐变进度);
        if (c == _当前色) return;
        _当前色 = c;
        foreach (var r in 地面List) r.Tint = c;
    }
}
