namespace SO.非组件部分;

/// <summary>An outcome of a work event; column [3] is its score points.</summary>
public sealed class 工作结果配置 : 事件结果配置
{
    public float 评分;

    public 工作结果配置() { }

    public 工作结果配置(string[] 行) : base(行) => 评分 = 读数(行, 3);
}
