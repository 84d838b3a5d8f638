using Foothold.Engine.Input;
using 管理器;
using 管理器.UI部分;
using 系统部分;
using 角色部分.玩家部分;

namespace Foothold.Game.Tests.player.perks;

/// <summary>
/// The street as the player sees it, passers-by off, with a perk table of the test's choosing (the small
/// test table unless told otherwise), over a save folder a second run may share.
/// </summary>
internal sealed class 技能测试台 : 游戏测试局
{
    public 技能测试台(bool 是否继续游戏 = false, string? 目录 = null, string? 词条表 = null, int 种子 = 5)
        : base(new 测试局选项
        {
            是否继续游戏 = 是否继续游戏,
            目录 = 目录,
            种子 = 种子,
            外观 = 场景外观.街景,
            路人数量 = 0,
            布置 = s => s.FindFirst<词条管理器>()!.词条配置表 = 词条表 ?? 词条测试表.全部,
        })
    {
        Host.RunFrames(2);
    }

    public 存档 存档 => 系统部分.存档.当前;

    /// <summary>Enough experience for <paramref name="级数"/> levels of the track from level 0.</summary>
    public void 升级(等级类型 t, int 级数)
    {
        int need = 0;
        var 曲线 = 等级管理器.Instance!;
        for (int l = 0; l < 级数; l++) need += 曲线.获取当前等级所需的经验(l, 0);
        玩家.等级系统.增加经验(t, need);
    }

    /// <summary>The names on the offer's cards that are shown.</summary>
    public List<string> 卡片名称()
    {
        var names = new List<string>();
        for (int k = 0; k < 3; k++)
        {
            if (按钮("词条选择Btn" + k).ActiveSelf) names.Add(文字("词条名称" + k).Text);
        }
        return names;
    }

    public void 存盘()
    {
        存储系统.Instance!.Save();
        Assert.True(存档.写盘());
    }
}
