using System.Reflection;
using Foothold.Engine.Logging;
using 角色部分.玩家部分;

namespace 额外效果部分;

/// <summary>
/// What a kind does while the system it changes is not part of the game yet: it says so in the log and
/// changes nothing, so a definition that uses it still loads and shows its text.
/// </summary>
internal static class 尚未接入
{
    private static readonly MethodInfo 报告方法 = typeof(尚未接入).GetMethod(nameof(报告))!;
    private static readonly Dictionary<Type, bool> _结果 = new();

    public static void 报告(string 种类) => Log.Error($"效果“{种类}”尚未接入");

    /// <summary>
    /// Whether applying an effect of this kind only reports itself: its application calls <see cref="报告"/>.
    /// The content check asks, so a definition that would do nothing in play is named before it ships; the
    /// kind's own code is the only record, so wiring a kind clears it here without anyone keeping a list.
    /// </summary>
    public static bool 是否尚未接入(Type 种类)
    {
        lock (_结果)
        {
            if (!_结果.TryGetValue(种类, out bool 是))
            {
                var 应用 = 种类.GetMethod(nameof(效果.获取效果), [typeof(玩家), typeof(int)]);
                _结果[种类] = 是 = 应用 != null && 调用了报告(应用);
            }
            return 是;
        }
    }

    // Looks through the method's body for a call to 报告 (opcode 0x28 and its method token).
    private static bool 调用了报告(MethodInfo 方法)
    {
        var il = 方法.GetMethodBody()?.GetILAsByteArray();
        if (il == null) return false;
        for (int i = 0; i + 4 < il.Length; i++)
        {
            if (il[i] != 0x28) continue;
            int token = BitConverter.ToInt32(il, i + 1);
            try
            {
                if (方法.Module.ResolveMethod(token) == 报告方法) return true;
            }
            catch (ArgumentException)
            {
                // Not a call here: the byte belonged to another instruction's operand.
            }
        }
        return false;
    }
}
