using System.Globalization;
using System.Text;
using Utility;
using 接口部分;
using 角色部分.属性部分;
using 角色部分.玩家部分;
using 额外效果部分;

namespace 物品部分;

/// <summary>Food, drink, medicine and smokes: used up from the backpack to change the basic attributes and apply effects.</summary>
public sealed class 消耗品 : 物品, I可使用物品
{
    private static readonly 基础属性类型[] _属性顺序 = [基础属性类型.饱食度, 基础属性类型.卫生, 基础属性类型.心情];

    public 消耗品(string 物品名称, 物品二级标签类型 物品二级标签, int 物品价格, float 饱食度, float 卫生, float 心情, List<效果> 效果List)
        : base(物品名称, 物品一级标签类型.消耗品, 物品价格, $"物品图标/消耗品/{物品二级标签}/{物品名称}")
    {
        this.物品二级标签 = 物品二级标签;
        基础属性Dict = new Dictionary<基础属性类型, float>(3)
        {
            [基础属性类型.饱食度] = 饱食度,
            [基础属性类型.卫生] = 卫生,
            [基础属性类型.心情] = 心情,
        };
        this.效果List = 效果List;
        物品描述 = 生成描述();
    }

    public 物品二级标签类型 物品二级标签 { get; }

    /// <summary>All three attributes are present; 0 where the item changes nothing.</summary>
    public Dictionary<基础属性类型, float> 基础属性Dict { get; }

    public List<效果> 效果List { get; }

    /// <summary>
    /// Builds a consumable from its table row: name, tag, price, satiety, hygiene, mood, effects ("_"-separated).
    /// Throws on anything malformed; the catalogue logs the row and skips it.
    /// </summary>
    public static 消耗品 从表格行(string[] 列)
    {
        if (列.Length < 3)
        {
            throw new FormatException($"列数不足：只有{列.Length}列");
        }
        var tag = 枚举.转换为枚举类型(default(物品二级标签类型), 列[1]);
        var price = 物品表格.解析整数(列[2], "价格");
        var effects = new List<效果>();
        var 效果列 = 列.Length > 6 ? 列[6] : "";
        if (效果列.Length > 0)
        {
            foreach (var 定义 in 效果列.Split('_'))
            {
                效果定义.添加(effects, 定义);
            }
        }
        return new 消耗品(列[0], tag, price, 属性(列, 3), 属性(列, 4), 属性(列, 5), effects);
    }

    public void 使用(玩家 玩家)
    {
        管理器.音效管理器.Instance?.吃东西(物品二级标签);
        foreach (var t in _属性顺序)
        {
            玩家.消耗品修改基础属性(物品二级标签, t, 基础属性Dict[t]);
        }
        foreach (var effect in 效果List)
        {
            effect.获取效果(物品二级标签, 玩家, 1);
        }
        玩家.触发系统.触发词条效果(触发条件映射.获取物品映射(物品二级标签));
    }

    private static float 属性(string[] 列, int i)
    {
        if (列.Length <= i || 列[i].Length == 0)
        {
            return 0f;
        }
        if (!float.TryParse(列[i], NumberStyles.Float, CultureInfo.InvariantCulture, out var v) || !float.IsFinite(v))
        {
            throw new FormatException($"第{i + 1}列“{列[i]}”不是数字");
        }
        return v;
    }

    private string 生成描述()
    {
        var sb = new StringBuilder();
        sb.Append(物品一级标签).Append('|').Append(颜色.获取颜色二级标签(物品二级标签)).Append('\n');
        foreach (var t in _属性顺序)
        {
            var change = 基础属性Dict[t];
            if (change != 0f)
            {
                sb.Append(Ui映射.基础属性ui映射(t)).Append(数字文本处理.符号本体数字(change)).Append('\n');
            }
        }
        foreach (var effect in 效果List)
        {
            sb.Append(effect.描述).Append('\n');
        }
        return sb.ToString();
    }
}
