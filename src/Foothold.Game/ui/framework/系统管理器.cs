using 角色部分.属性部分;

namespace 管理器;

/// <summary>
/// Holds what the character is busy with (every action sets it before its fade so the overlay can name it),
/// and what ended the run in death, with the words the death page says for it.
/// </summary>
public sealed class 系统管理器 : Singleton<系统管理器>
{
    public 行动类型 当前行动;

    /// <summary>The attribute that ran out; the death records it.</summary>
    public 基础属性类型 结束原因 = 基础属性类型.饱食度;

    /// <summary>Index 0 is said for hunger, index 1 for every other cause.</summary>
    public List<string> 结束描述List =
    [
        "饥饿一点点吞掉了最后的力气。你蜷在街角，再也没有站起来。",
        "心里的那盏灯终于灭了。这座城市太冷，你没能撑到天亮。",
    ];

    public string 获取结束描述() =>
        结束描述List.Count == 0 ? "" : 结束原因 == 基础属性类型.饱食度 || 结束描述List.Count < 2 ? 结束描述List[0] : 结束描述List[1];
}
