using 额外效果部分;
using 额外效果部分.奖励部分;

namespace Utility;

/// <summary>Turns effect definitions into effect objects. (Placeholder: the full dispatch table is being written.)</summary>
public static class 数据工厂
{
    public static 效果? 生成效果(string[] data) => null;

    public static 奖励修正? 生成奖励修正(string[] data) => null;
}
