using 角色部分.玩家部分;

namespace 存储部分;

/// <summary>One track as the save keeps it.</summary>
public sealed class 等级存储数据
{
    public 等级类型 等级类型;
    public int 等级;
    public int 当前经验;
    public int 剩余技能点;
    public int 经验折扣;
}
