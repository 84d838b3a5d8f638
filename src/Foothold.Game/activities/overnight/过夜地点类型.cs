/*
 * Keys each night's event table and place reward.
 */
namespace 角色部分;

/// <summary>过夜的三种地方，各有一张夜晚事件表。</summary>
public enum 过夜地点类型
{
    /// <summary>
    /// 新一天 resets the place to this.
    /// </summary>
    户外 = 0,
    收容所 = 1,
    宾馆 = 2,
}
