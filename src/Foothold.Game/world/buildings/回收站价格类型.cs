/*
 * Lists the price classes 更新所有回收站 draws from; each needs a 价格等级Dict entry.
 */
namespace 管理器.建筑部分;

/// <summary>回收站今天的收购价档次。</summary>
public enum 回收站价格类型
{
    较低 = 0,
    正常 = 1,
    较高 = 2,
}
