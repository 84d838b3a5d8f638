namespace 额外效果部分;

/// <summary>
/// An effect definition that cannot be built: an unknown enumerator name, a number that does not parse, a
/// missing token, a nested part that failed. Hosts catch it per definition, log it and go on without it.
/// </summary>
public sealed class 效果配置异常 : Exception
{
    public 效果配置异常(string 原因, Exception? inner = null)
        : base(原因, inner)
    {
    }
}
