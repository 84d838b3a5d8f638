using Utility;
using 角色部分.详细数据部分.新;

namespace UI组件.页面;

/// <summary>What a night at a place pays whatever happens, as the shelter and hotel pages show it: each range on a line.</summary>
public static class 过夜奖励描述
{
    public static string 范围描述(奖励 r)
    {
        var lines = new List<string>();
        添加(lines, "金钱", r.金钱, "￥");
        添加(lines, "废品", r.废品, "");
        foreach (var pair in r.属性Dict)
        {
            添加(lines, $"<sprite={(int)pair.Key}>", pair.Value, "");
        }
        foreach (var pair in r.经验Dict)
        {
            添加(lines, 颜色.获取颜色等级(pair.Key), pair.Value, "xp");
        }
        return string.Join("\n", lines);
    }

    private static void 添加(List<string> lines, string 名称, 奖励数值 v, string 单位)
    {
        if (v.最小值 == 0f && v.最大值 == 0f) return;
        var text = v.最小值 == v.最大值
            ? 数字文本处理.符号本体数字(v.最大值)
            : 数字文本处理.符号本体数字(v.最小值) + "~" + 数字文本处理.非百分比数字处理(v.最大值);
        lines.Add(名称 + text + 单位);
    }
}
