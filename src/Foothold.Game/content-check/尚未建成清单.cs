using System.Reflection;
using 系统部分;

namespace 内容检查部分;

/// <summary>One spot that waits for a missing part: where it is, which part, and what it will do.</summary>
public sealed record 尚未建成项(string 系统, string 说明, string 位置)
{
    public override string ToString() => $"{系统}：{说明}（{位置}）";
}

/// <summary>
/// Every part of the game not built yet, read from the game's own code: the <see cref="尚未建成Attribute"/> marks
/// and the effect kinds that only report 尚未接入. Nobody keeps this list by hand.
/// </summary>
public static class 尚未建成清单
{
    public const string 效果种类系统 = "效果种类";

    /// <summary>The marks in the game's code, or in <paramref name="程序集"/> when given (a test's fixtures).</summary>
    public static IReadOnlyList<尚未建成项> 列出(Assembly? 程序集 = null)
    {
        var result = new List<尚未建成项>();
        const BindingFlags 全部成员 = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;
        foreach (var type in (程序集 ?? typeof(尚未建成Attribute).Assembly).GetTypes())
        {
            foreach (var mark in type.GetCustomAttributes<尚未建成Attribute>(false))
            {
                result.Add(new(mark.系统, mark.说明, type.Name));
            }
            foreach (var member in type.GetMembers(全部成员))
            {
                foreach (var mark in member.GetCustomAttributes<尚未建成Attribute>(false))
                {
                    result.Add(new(mark.系统, mark.说明, $"{type.Name}.{member.Name}"));
                }
            }
            if (!type.IsAbstract && typeof(额外效果部分.效果).IsAssignableFrom(type) && 额外效果部分.尚未接入.是否尚未接入(type))
            {
                result.Add(new(效果种类系统, "应用时只记录“尚未接入”", type.Name));
            }
        }
        result.Sort((a, b) => string.CompareOrdinal(a.ToString(), b.ToString()));
        return result;
    }

    /// <summary>The missing parts, each once.</summary>
    public static IReadOnlyList<string> 系统List() => 列出().Select(x => x.系统).Distinct().ToList();
}
