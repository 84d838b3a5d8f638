using 接口部分;

namespace Foothold.Game.Tests.rewards.random;

/// <summary>A weighted entry with a fixed weight.</summary>
internal sealed record 权重项(float 权重) : I随机比较
{
    public float 生成值() => 权重;
}
