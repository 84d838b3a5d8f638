using System.Globalization;
using Foothold.Engine.Logging;
using 物品部分;
using 角色部分.玩家部分;

namespace 额外效果部分;

/// <summary>
/// One rule change built from a text definition: applied to the character with a multiplier, removed one
/// unit at a time. The objects belong to the definition that produced them and every use shares them.
/// </summary>
public abstract class 效果
{
    /// <summary>The magnitude, from the definition's last token.</summary>
    public float 数值;

    /// <summary>The magnitude as built; what each strengthening adds.</summary>
    public float 数值备份;

    /// <summary>The rich-text line that perk, talent, buff and item texts show.</summary>
    public string 描述 = "";

    /// <summary>For the kinds built without tokens and the fixed bonuses built in code.</summary>
    protected 效果() { }

    /// <summary>Reads the last token as the value; a token that is not a number gives 1 and a warning.</summary>
    protected 效果(string[] data)
    {
        string last = data.Length > 0 ? data[^1] : "";
        if (float.TryParse(last, NumberStyles.Float, CultureInfo.InvariantCulture, out float v))
        {
            数值 = v;
        }
        else
        {
            Log.Warning(last);
            数值 = 1f;
        }
        数值备份 = 数值;
    }

    public abstract void 获取效果(玩家 玩家, int 倍率);

    /// <summary>Applied again while a saved run is restored; by default a fresh application.</summary>
    public virtual void 从保存中获取效果(玩家 玩家, int 倍率) => 获取效果(玩家, 倍率);

    /// <summary>Undoes exactly one unit.</summary>
    public abstract void 移除效果(玩家 玩家);

    /// <summary>Applied on behalf of a consumable of the given tag; most kinds ignore the tag.</summary>
    public virtual void 获取效果(物品二级标签类型 二级标签属性类型, 玩家 玩家, int 倍率) => 获取效果(玩家, 倍率);

    /// <summary>Strengthens by one constructed unit.</summary>
    public virtual void 数值修改() => 数值 += 数值备份;

    /// <summary>The line shown when the effect is a chance effect of a reward.</summary>
    public virtual string 获取概率效果描述() => 描述;

    public string 获取效果描述() => 描述;
}
