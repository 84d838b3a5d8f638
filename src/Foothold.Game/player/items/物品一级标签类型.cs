/*
 * Tags an item's broad kind; renaming 道具 changes tool descriptions, which print it.
 */
namespace 物品部分;

/// <summary>物品的大类：消耗品与道具各有一张表。</summary>
public enum 物品一级标签类型
{
    消耗品 = 0,
    道具 = 1,
}
