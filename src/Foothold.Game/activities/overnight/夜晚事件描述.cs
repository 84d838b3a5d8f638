namespace 角色部分.事件部分;

/// <summary>The texts of one night event, by sub-key.</summary>
public sealed class 夜晚事件描述
{
    public Dictionary<string, string> 事件描述Dict { get; } = new();
}
