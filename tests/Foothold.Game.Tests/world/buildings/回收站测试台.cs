using Foothold.Engine.Hosting;
using Foothold.Engine.Random;
using Foothold.Engine.UI;
using 测试部分;
using 管理器;
using 管理器.UI部分;
using 管理器.建筑部分;
using 系统部分;
using 角色部分.玩家部分;
using 额外组件;

namespace Foothold.Game.Tests.world.buildings;

/// <summary>The street with its recycling points and page, passers-by off, over a save folder that a second run may share.</summary>
internal sealed class 回收站测试台 : 街景测试台
{
    public 回收站测试台(bool 是否继续游戏 = false, string? 目录 = null, int 种子 = 3) : base(是否继续游戏, 目录, 种子) { }

    public 回收站管理器 管理 => 回收站管理器.Instance!;

    public List<回收站> 回收站List => 管理.回收站List;

    public bool 页面已打开 => Ui组件管理器.Instance!.是否已显示(Ui组件类型.回收站ui组件);

    public void 打开(回收站 station)
    {
        station.开始交互(玩家);
        Host.RunSeconds(0.5f);
    }
}
