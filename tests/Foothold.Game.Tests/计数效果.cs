using 额外效果部分;
using 角色部分.玩家部分;

namespace Foothold.Game.Tests;

/// <summary>
/// The tests' one counting effect: it changes nothing (unless told to raise the scrap capacity per unit) and
/// counts how it was applied, restored and removed, in calls and in units (the multiplier). The areas' own
/// 计数效果 classes only name these counts as their tests read them.
/// </summary>
internal class 计数效果基类 : 效果
{
    private readonly float _每单位废品上限;
    private readonly bool _恢复算作获取;

    /// <param name="恢复算作获取">A restore from the save is counted as an application, as the game's default does.</param>
    public 计数效果基类(string 描述, float 每单位废品上限 = 0f, bool 恢复算作获取 = false)
    {
        this.描述 = 描述;
        _每单位废品上限 = 每单位废品上限;
        _恢复算作获取 = 恢复算作获取;
    }

    /// <summary>Built from a definition "kind|name|…".</summary>
    public 计数效果基类(string[] data) : base(data)
    {
        名称 = data.Length > 1 ? data[1] : "";
        描述 = "计数" + 名称;
    }

    public string 名称 { get; } = "";

    public int 获取调用数 { get; private set; }

    public int 获取单位数 { get; private set; }

    public int 恢复调用数 { get; private set; }

    public int 恢复单位数 { get; private set; }

    public int 移除调用数 { get; private set; }

    public override void 获取效果(玩家 玩家, int 倍率)
    {
        获取调用数++;
        获取单位数 += 倍率;
        if (_每单位废品上限 != 0f)
        {
            玩家.修改额外属性(角色部分.属性部分.额外属性类型.废品携带上限, _每单位废品上限 * 倍率);
        }
    }

    public override void 从保存中获取效果(玩家 玩家, int 倍率)
    {
        if (_恢复算作获取)
        {
            获取效果(玩家, 倍率);
            return;
        }
        恢复调用数++;
        恢复单位数 += 倍率;
    }

    public override void 移除效果(玩家 玩家) => 移除调用数++;
}
