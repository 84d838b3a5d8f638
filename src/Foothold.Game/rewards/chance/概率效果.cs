using SO.事件配置部分;
using Utility;
using 额外效果部分;

namespace 角色部分.属性部分;

/// <summary>
/// An effect that an outcome grants with a chance. The outcome settles it with <see cref="触发检测"/> when it is
/// chosen, so a chance below 1 in the designer data really is a chance.
/// </summary>
public sealed class 概率效果
{
    public float 概率;

    /// <summary>Outcome of the last test.</summary>
    public bool 是否触发;

    /// <summary>Null when the definition did not build; the factory has already said why.</summary>
    public 效果? 效果;

    public 概率效果(概率效果文本 文本)
    {
        概率 = 文本.概率;
        效果 = 数据工厂.生成效果(文本.效果.Split('|'));
    }

    public 概率效果(float 概率, 效果? 效果)
    {
        this.概率 = 概率;
        this.效果 = 效果;
    }

    public bool 触发检测()
    {
        是否触发 = 随机.随机概率(概率);
        return 是否触发;
    }

    /// <summary>The line a reward list shows for it; empty when it has no effect.</summary>
    public string 获取描述() => 效果?.获取概率效果描述() ?? "";
}
