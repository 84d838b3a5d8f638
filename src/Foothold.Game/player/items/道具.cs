using System.Text;
using 接口部分;
using 角色部分.玩家部分;
using 额外效果部分;

namespace 物品部分;

/// <summary>A tool: its effects hold for as long as at least one is carried.</summary>
public sealed class 道具 : 物品, I道具物品
{
    public 道具(string 物品名称, int 物品价格, List<效果> 效果List)
        : base(物品名称, 物品一级标签类型.道具, 物品价格, "物品图标/道具/" + 物品名称)
    {
        this.效果List = 效果List;
        var sb = new StringBuilder();
        sb.Append(物品一级标签).Append("(效果唯一)\n");
        foreach (var effect in 效果List)
        {
            sb.Append(effect.描述).Append('\n');
        }
        物品描述 = sb.ToString();
    }

    public List<效果> 效果List { get; }

    /// <summary>Builds a tool from its table row: name, price, then one definition per column up to the first empty one.</summary>
    public static 道具 从表格行(string[] 列)
    {
        if (列.Length < 2)
        {
            throw new FormatException($"列数不足：只有{列.Length}列");
        }
        var price = 物品表格.解析整数(列[1], "价格");
        var effects = new List<效果>();
        for (var i = 2; i < 列.Length && 列[i].Length > 0; i++)
        {
            效果定义.添加(effects, 列[i]);
        }
        return new 道具(列[0], price, effects);
    }

    public void 获取效果(玩家 玩家)
    {
        foreach (var effect in 效果List)
        {
            effect.获取效果(玩家, 1);
        }
    }

    public void 移除效果(玩家 玩家)
    {
        foreach (var effect in 效果List)
        {
            effect.移除效果(玩家);
        }
    }

    public void 获取保存效果(玩家 玩家)
    {
        foreach (var effect in 效果List)
        {
            effect.从保存中获取效果(玩家, 1);
        }
    }
}
