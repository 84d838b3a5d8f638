using Foothold.Engine.Reactive;

namespace 角色部分.属性部分;

/// <summary>
/// A basic attribute (satiety, hygiene, mood): a current value kept between 0 and a maximum, drained
/// every ten in-game minutes by an extra attribute it shares with the character.
/// </summary>
public sealed class 基础属性
{
    public 基础属性(float 最大值, 额外属性 流失速度)
    {
        this.最大值 = new Observable<float>(最大值);
        当前值 = new Observable<float>(最大值);
        this.流失速度 = 流失速度;
        // The clamp listens first: a change past either bound is re-set to the bound, so every later
        // listener hears the clamped value first and the unclamped one after it.
        当前值.Subscribe(数值判断);
    }

    public Observable<float> 最大值 { get; }

    public Observable<float> 当前值 { get; }

    public 额外属性 流失速度 { get; }

    public void 数值判断(float v) => 当前值.Value = v > 0f ? MathF.Min(v, 最大值.Value) : 0f;

    public void 修改当前值(float d) => 当前值.Value += d;

    /// <summary><paramref name="p"/> is a signed fraction of the maximum: −0.9 takes ninety percent of it.</summary>
    public void 百分比修改当前值(float p) => 当前值.Value += 最大值.Value * p;

    /// <summary>The current value moves with the maximum: raising it gives the same amount, lowering it takes it.</summary>
    public void 修改最大值(float d)
    {
        最大值.Value += d;
        当前值.Value = MathF.Min(当前值.Value + d, 最大值.Value);
    }

    public void 数值重置(float v) => 当前值.Value = MathF.Max(当前值.Value, v);

    public void 随时间消耗() => 当前值.Value -= 流失速度.获取数值();
}
