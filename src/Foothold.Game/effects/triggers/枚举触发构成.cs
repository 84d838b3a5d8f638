namespace 角色部分.系统部分;

/// <summary>A two-key registry over two enumerations, holding every pair of members from the start.</summary>
public sealed class 枚举触发构成<T1, T2> : 触发构成<T1, T2> where T1 : struct, Enum where T2 : struct, Enum
{
    public 枚举触发构成()
    {
        var seconds = Enum.GetValues<T2>();
        foreach (var first in Enum.GetValues<T1>())
        {
            Add(first, seconds);
        }
    }
}
