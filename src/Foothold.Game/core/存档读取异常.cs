namespace 系统部分;

/// <summary>A continued run met a save it cannot use: a key that must exist is missing, or a key holds the wrong kind.</summary>
public sealed class 存档读取异常 : Exception
{
    public 存档读取异常(string 键, string message, Exception? inner = null)
        : base(message, inner) => this.键 = 键;

    public string 键 { get; }
}
