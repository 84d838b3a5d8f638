namespace 系统部分;

/// <summary>
/// Marks a spot that waits for a part of the game not built yet: <see cref="系统"/> names the missing part,
/// <see cref="说明"/> what happens here once it is in. The content check lists every mark (内容检查部分.尚未建成清单),
/// and a test holds that list and the one in docs/architecture.md together, so wiring a part means deleting its marks.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Method | AttributeTargets.Property | AttributeTargets.Field, AllowMultiple = true)]
public sealed class 尚未建成Attribute(string 系统, string 说明) : Attribute
{
    public string 系统 { get; } = 系统;

    public string 说明 { get; } = 说明;
}
