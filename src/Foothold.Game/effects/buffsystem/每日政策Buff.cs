using 额外效果部分;

namespace Buff部分.持久部分;

/// <summary>The city's policy of the day: one is active at a time and the next new day replaces it.</summary>
public sealed class 每日政策Buff : 自然消散Buff
{
    public const string 无效果描述 = "无";

    public 每日政策Buff(string buff名称, int 持续天数, string 事件描述, List<效果> 效果List)
        : base(buff名称, 持续天数, "", 效果List)
    {
        this.事件描述 = 事件描述;
        if (效果List.Count == 0)
        {
            描述 = 无效果描述;
        }
    }

    private 每日政策Buff(每日政策Buff definition, int 消散日期) : base(definition, 消散日期)
    {
        事件描述 = "";
        描述 = definition.描述;
    }

    /// <summary>What the today's-event page tells about the day (definitions only).</summary>
    public string 事件描述 { get; }

    /// <summary>A policy takes hold silently: the today's-event page has already told the story.</summary>
    public override 持久buff数据? 生成Buff(int 日期, bool 是否为加载) => new 每日政策Buff(this, 结束日(日期, 是否为加载));
}
