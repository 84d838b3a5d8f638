namespace SO.非组件部分;

/// <summary>An outcome of a night event; column [3] is the text shown, quotes around it dropped.</summary>
public sealed class 夜晚结果配置 : 事件结果配置
{
    public string 事件描述 = "";

    public 夜晚结果配置() { }

    public 夜晚结果配置(string[] 行) : base(行) => 事件描述 = 列(行, 3).Trim().Trim('"');
}
