using Foothold.Engine.Reactive;

namespace 角色部分.属性部分;

/// <summary>
/// One extra attribute: a base number times a multiplier, read with a floor. The final value that the
/// display and walking follow is the plain product, without the floor.
/// </summary>
public sealed class 额外属性
{
    public float 数值;
    public float 倍率;
    public float 最小值;
    public float 暂存值;
    public Observable<float> 最终数值 { get; } = new();

    /// <summary>Designer data starts from 1 × 1 with no floor.</summary>
    public 额外属性()
    {
        数值 = 1f;
        倍率 = 1f;
        最小值 = 0f;
    }

    public 额外属性(float 数值, float 倍率, float 最小值)
    {
        this.数值 = 数值;
        this.倍率 = 倍率;
        this.最小值 = 最小值;
        最终数值.Value = 数值 * 倍率;
    }

    /// <summary>The character's own copy of a configured attribute; the stash starts empty.</summary>
    public 额外属性(额外属性 source)
        : this(source.数值, source.倍率, source.最小值)
    {
    }

    public float 获取数值() => MathF.Max(数值 * 倍率, 最小值);

    public float 获取数值(float extra) => MathF.Max((数值 + extra) * 倍率, 最小值);

    public float 获取原生数值() => 数值;

    public void 修改数值(float d)
    {
        数值 += d;
        最终数值.Value = 数值 * 倍率;
    }

    public void 修改倍率(float d)
    {
        倍率 += d;
        最终数值.Value = 倍率 * 数值;
    }

    public void 从暂存值中恢复()
    {
        数值 = 暂存值;
        最终数值.Value = 数值 * 倍率;
    }

    public void 加载最小值(float v) => 最小值 = v;
}
