using System.Globalization;
using Foothold.Engine.Hosting;
using Foothold.Engine.Random;
using 管理器;
using 管理器.UI部分;
using 系统部分;
using 角色部分.属性部分;
using 角色部分.玩家部分;

namespace Foothold.Sim;

/// <summary>Boots the game scene in a headless host and plays it minute by minute, reporting every hour.</summary>
internal sealed class 模拟运行
{
    private readonly HeadlessHost _host;
    private readonly 分钟运行参数 _参数;

    public 模拟运行(HeadlessHost host, 分钟运行参数 参数)
    {
        _host = host;
        _参数 = 参数;
    }

    /// <summary>Returns the in-game minutes actually played.</summary>
    public int 运行(TextWriter output)
    {
        if (_参数.种子 is int seed)
        {
            GameRandom.Seed(seed);
        }
        // Begs resume when their speech bubbles close, on the game's own loop.
        SynchronizationContext.SetSynchronizationContext(_host.Engine.SynchronizationContext);
        // The whole street, as in the window: passers-by, bins and the character's reach.
        游戏安装.安装(_host.Engine).布置场景 += 额外组件.游戏场景外观.布置;
        if (_参数.恢复备份 is int 第几份)
        {
            // The main menu's restore: the kept end-of-day saves, newest first.
            var 备份 = 存档.当前.备份列表();
            if (第几份 > 备份.Count)
            {
                output.WriteLine($"只有 {备份.Count} 份备份");
                return 0;
            }
            var 问题 = 存档.当前.从备份恢复(备份[第几份 - 1]);
            output.WriteLine(问题 is null ? $"已恢复 {备份[第几份 - 1].说明}" : $"这份备份用不了：{问题}");
        }
        加载.是否继续游戏 = _参数.是否继续;
        _host.LoadScene(游戏场景.场景名称);
        // A continue that fell back to a new run reloads the scene once more.
        _host.RunUntil(() => _host.Engine.Scenes.PendingLoad is null && 时间管理器.Instance is not null, 10);
        if (开局结果.消息 is { } 开局消息)
        {
            output.WriteLine(开局消息);
        }
        var 时间 = 时间管理器.Instance;
        var 玩家 = _host.Scene.FindFirst<玩家>();
        if (时间 is null || 玩家 is null)
        {
            output.WriteLine("游戏场景没有启动");
            return 0;
        }
        foreach (var 动作 in _参数.动作List)
        {
            output.WriteLine("动作：" + 动作.执行(玩家));
        }
        if (_参数.动作List.Count > 0)
        {
            output.WriteLine(状态(玩家));
        }
        var played = 0;
        时间.每分钟一次触发.Add((hour, minute) =>
        {
            played++;
            if (minute == 0)
            {
                output.WriteLine(描述(时间, 玩家));
            }
        });
        output.WriteLine(描述(时间, 玩家));
        // A stuck clock (paused with nobody to resume it) must not hang the run.
        var frameBudget = (long)((_参数.分钟数 + 1) * (时间.tick / _参数.帧间隔 + 2f)) + 600;
        var 检测 = _host.Scene.FindFirst<玩家交互检测>();
        int 乞讨剩余 = _参数.乞讨次数;
        for (long frame = 0; played < _参数.分钟数 && frame < frameBudget; frame++)
        {
            // The bot turns the morning's boon down, as a player in a hurry would.
            if (Ui组件管理器.Instance is { } 页面 && 页面.是否已显示(Ui组件类型.每日增益ui组件))
            {
                页面.隐藏(Ui组件类型.每日增益ui组件);
            }
            if (乞讨剩余 > 0 && 检测 is { 路人List.Count: > 0 } && 检测.能否交互())
            {
                检测.路人交互();
                乞讨剩余--;
                output.WriteLine(string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00} 乞讨", 时间.当前小时, 时间.当前分钟));
            }
            _host.Engine.Step(_参数.帧间隔);
        }
        if (_参数.乞讨次数 > 0)
        {
            var 次数 = string.Join("  ", 玩家.乞讨系统.乞讨结果次数Dict.Select(p => $"{p.Key} {p.Value}"));
            output.WriteLine("乞讨结果：" + 次数);
        }
        return played;
    }

    /// <summary>Money, scrap, levels and the backpack in one line.</summary>
    private static string 状态(玩家 玩家)
    {
        var levels = string.Join("  ", 玩家.等级系统.等级数据Dict.Values.Select(d => $"{d.等级类型}{d.等级}级({d.当前经验}/{d.当前等级所需经验})"));
        var items = string.Join("、", 玩家.玩家背包.背包槽List.Where(s => !s.是否为空).Select(s => $"{s.获取物品名称()}×{s.获取物品数量()}"));
        return string.Format(CultureInfo.InvariantCulture, "金钱 {0:0.##}  废品 {1}/{2}  {3}  背包：{4}",
            玩家.货币系统.货币数量.Value, 玩家.废品系统.废品数量, 玩家.废品系统.最大废品数量, levels, items.Length > 0 ? items : "空");
    }

    private static string 描述(时间管理器 时间, 玩家 玩家) => string.Format(
        CultureInfo.InvariantCulture,
        "第{0}天 {1:00}:{2:00}  饱食度 {3,6:0.0}  卫生 {4,6:0.0}  心情 {5,6:0.0}  {6}",
        时间.当前天数(),
        时间.当前小时,
        时间.当前分钟,
        玩家.基础属性Dict[基础属性类型.饱食度].当前值.Value,
        玩家.基础属性Dict[基础属性类型.卫生].当前值.Value,
        玩家.基础属性Dict[基础属性类型.心情].当前值.Value,
        玩家.是否死亡 ? "死亡" : "存活");
}
