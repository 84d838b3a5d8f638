using SO;

namespace 管理器.系统部分;

/// <summary>The playable characters by name; the boot picks the configuration of its character type here.</summary>
public sealed class 玩家人物管理器 : Singleton<玩家人物管理器>
{
    public Dictionary<string, 玩家配置> 角色配置Dict { get; } = new(StringComparer.Ordinal);
}
