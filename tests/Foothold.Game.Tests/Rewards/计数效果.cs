using 额外效果部分;
using 角色部分.玩家部分;

namespace Foothold.Game.Tests.Rewards;

/// <summary>An effect that counts the units applied to it and, when asked, raises the scrap capacity by them.</summary>
internal sealed class 计数效果 : 效果
{
    private readonly float _每单位废品上限;

    public 计数效果(string 描述 = "", float 每单位废品上限 = 0f)
    {
        this.描述 = 描述;
        _每单位废品上限 = 每单位废品上限;
    }

    public int 获取单位 { get; private set; }

    public int 调用次数 { get; private set; }

    public override void 获取效果(玩家 玩家, int 倍率)
    {
        调用次数++;
        获取单位 += 倍率;
        if (_每单位废品上限 != 0f)
        {
            玩家.修改额外属性(角色部分.属性部分.额外属性类型.废品携带上限, _每单位废品上限 * 倍率);
        }
    }

    public override void 移除效果(玩家 玩家) => 获取单位--;
}
