using System.Globalization;
using System.Text;
using Foothold.Engine.Logging;
using Utility;
using 额外效果部分;
using 角色部分.属性部分;
using 角色部分.玩家部分;

namespace 管理器.餐厅部分;

/// <summary>
/// One dish of the dish table: its price, what it does to satiety, hygiene and mood, an optional effect and
/// the words on the menu. Columns: name, price, satiety, hygiene, mood (empty means 0), effect, description.
/// </summary>
public sealed class 餐厅菜品
{
    public const int 最少列数 = 5;

    private static readonly 基础属性类型[] _属性顺序 = [基础属性类型.饱食度, 基础属性类型.卫生, 基础属性类型.心情];

    /// <summary>Throws <see cref="FormatException"/> for a row the table must skip: too few columns, a bad number, an effect that does not build.</summary>
    public 餐厅菜品(int id, string[] tokens)
    {
        if (tokens.Length < 最少列数)
        {
            throw new FormatException($"列数不足：应至少有{最少列数}列（名称、价格、饱食度、卫生、心情），只有{tokens.Length}列");
        }
        this.id = id;
        菜品名称 = tokens[0].Trim();
        if (菜品名称.Length == 0)
        {
            throw new FormatException("菜品名称为空");
        }
        菜品图标 = "菜品图标/" + 菜品名称;
        价格 = 数字(tokens[1], "价格", 可空: false);
        if (价格 < 0f)
        {
            throw new FormatException($"价格“{tokens[1]}”不能为负");
        }
        基础属性Dict = new Dictionary<基础属性类型, float>(3)
        {
            [基础属性类型.饱食度] = 数字(tokens[2], "饱食度"),
            [基础属性类型.卫生] = 数字(tokens[3], "卫生"),
            [基础属性类型.心情] = 数字(tokens[4], "心情"),
        };
        var 效果列 = tokens.Length > 5 ? tokens[5].Trim() : "";
        if (效果列.Length > 0)
        {
            菜品效果List.Add(生成效果(效果列));
        }
        var 描述 = tokens.Length > 6 ? tokens[6].Trim() : "";
        菜品描述 = 菜品效果List.Count > 0 ? 描述 + "\n" + 菜品效果List[0].获取效果描述() : 描述;
        效果效果描述 = 生成效果描述();
    }

    public int id { get; }

    public string 菜品名称 { get; }

    /// <summary>Resource path of the dish's picture; the art kit paints one for any name.</summary>
    public string 菜品图标 { get; }

    public float 价格 { get; }

    /// <summary>All three attributes are present; 0 where the dish changes nothing.</summary>
    public Dictionary<基础属性类型, float> 基础属性Dict { get; }

    public List<效果> 菜品效果List { get; } = [];

    /// <summary>The attribute marks with signed amounts, e.g. "&lt;sprite=0&gt;+12 &lt;sprite=2&gt;+3 ".</summary>
    public string 效果效果描述 { get; }

    public string 菜品描述 { get; }

    /// <summary>The meal itself: the attributes change, then each effect is applied once.</summary>
    public void 效果应用(玩家 玩家)
    {
        foreach (var t in _属性顺序)
        {
            玩家.修改基础属性(t, 基础属性Dict[t]);
        }
        foreach (var e in 菜品效果List)
        {
            e.获取效果(玩家, 1);
        }
    }

    // The factory reports some bad values through the log and still builds; for a dish that is a bad row too.
    private static 效果 生成效果(string 定义)
    {
        string? 报告 = null;
        void 收集(string message, string stackTrace, LogType type)
        {
            if (type != LogType.Log) 报告 ??= message;
        }
        Log.MessageReceived += 收集;
        try
        {
            var e = 数据工厂.生成效果(定义.Split('|')) ?? throw new FormatException($"没有“{定义.Split('|')[0]}”这种效果");
            if (报告 is not null)
            {
                throw new FormatException($"效果“{定义}”有误：{报告}");
            }
            return e;
        }
        catch (效果配置异常 ex)
        {
            throw new FormatException($"效果“{定义}”无法生成：{ex.Message}", ex);
        }
        finally
        {
            Log.MessageReceived -= 收集;
        }
    }

    private string 生成效果描述()
    {
        var sb = new StringBuilder();
        foreach (var t in _属性顺序)
        {
            float v = 基础属性Dict[t];
            if (v != 0f)
            {
                sb.Append(Ui映射.基础属性ui映射(t)).Append(数字文本处理.符号整数数字(v)).Append(' ');
            }
        }
        return sb.ToString();
    }

    private static float 数字(string text, string 字段, bool 可空 = true)
    {
        text = text.Trim();
        if (text.Length == 0 && 可空)
        {
            return 0f;
        }
        if (!float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) || !float.IsFinite(v))
        {
            throw new FormatException($"{字段}“{text}”不是数字");
        }
        return v;
    }
}
