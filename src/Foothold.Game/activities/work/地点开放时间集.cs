using System.Text;
using 管理器;

namespace 角色部分;

/// <summary>A place's opening hours: open whenever any of its stretches is.</summary>
public sealed class 地点开放时间集
{
    public const string 开放中 = "<color=green>开放中</color>";
    public const string 未开放 = "<color=red>未开放</color>";

    public List<地点开放时间> 地点开放时间List;

    public 地点开放时间集(地点开放时间[] 时间Array) => 地点开放时间List = [.. 时间Array];

    /// <summary>Each text is one stretch "hour|minute|hour|minute"; a malformed text throws <see cref="FormatException"/>.</summary>
    public 地点开放时间集(string[] 文本Array)
    {
        地点开放时间List = new List<地点开放时间>(文本Array.Length);
        foreach (var text in 文本Array)
        {
            var tokens = text.Split('|');
            if (tokens.Length != 4) throw new FormatException($"开放时间“{text}”应为“时|分|时|分”");
            地点开放时间List.Add(new 地点开放时间(tokens[0], tokens[1], tokens[2], tokens[3]));
        }
    }

    public bool 时间检测()
    {
        foreach (var t in 地点开放时间List)
        {
            if (t.是否开放()) return true;
        }
        return false;
    }

    public bool 时间检测(int 持续时间)
    {
        foreach (var t in 地点开放时间List)
        {
            if (t.是否开放(持续时间)) return true;
        }
        return false;
    }

    /// <summary>
    /// Open now, and something of <paramref name="持续时间"/> minutes started now is over before the stretch closes:
    /// a kitchen serves no meal it would have to cut short.
    /// </summary>
    public bool 时间检测至关门(int 持续时间)
    {
        int 分钟 = 时间管理器.总分钟;
        foreach (var t in 地点开放时间List)
        {
            if (t.是否开放至关门(分钟, 持续时间)) return true;
        }
        return false;
    }

    public string 生成时间描述()
    {
        var text = new StringBuilder();
        foreach (var t in 地点开放时间List)
        {
            text.Append(t.生成时间文本()).Append('\n');
        }
        return text.ToString();
    }

    public string 生成时间描述(bool 是否开放) => (是否开放 ? 开放中 : 未开放) + "\n" + 生成时间描述();

    /// <summary>The same on one line, for a page with room for one: "开放中  营业时间 07:00 - 21:00".</summary>
    public string 生成单行时间描述(bool 是否开放)
    {
        var text = new StringBuilder(是否开放 ? 开放中 : 未开放).Append("  营业时间 ");
        for (int i = 0; i < 地点开放时间List.Count; i++)
        {
            if (i > 0) text.Append('，');
            text.Append(地点开放时间List[i].生成时间文本());
        }
        return text.ToString();
    }
}
