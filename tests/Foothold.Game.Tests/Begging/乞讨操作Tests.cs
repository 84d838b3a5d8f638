/*
 * Plays begging on the full street set up by 乞讨测试台. The first class brings a passer-by within
 * reach, starts a beg by one of several controls and waits until the character is free again,
 * expecting exactly one result. The second starts a beg a minute before the day ends and checks
 * that it is settled and paid before the night takes over. Game time advances only as the host
 * runs, so the waits go through RunUntil with a limit.
 */
using System.Numerics;
using Foothold.Engine.Input;
using 可交互部分;
using 管理器;
using 角色部分;
using 角色部分.详细数据部分.新;
using 路人部分;
using 额外组件;

namespace Foothold.Game.Tests.Begging;

/// <summary>Begging as the player reaches it: a passer-by walks up to the character and the player uses the controls.</summary>
public class 乞讨操作Tests
{
    /// <summary>
    /// The first four are a single tap or click. The two wheel entries hold the control down, pick
    /// an option and let go.
    /// </summary>
    public enum 操作方式 { Q键, E键, 乞讨按钮, 交互按钮, 键盘轮盘, 指针轮盘 }

    [Theory]
    [InlineData(操作方式.Q键)]
    [InlineData(操作方式.E键)]
    [InlineData(操作方式.乞讨按钮)]
    [InlineData(操作方式.交互按钮)]
    [InlineData(操作方式.键盘轮盘)]
    [InlineData(操作方式.指针轮盘)]
    public void 路人走到身边_用操作乞讨一次(操作方式 方式)
    {
        using var 台 = new 乞讨测试台();
        var p = 走到身边(台);
        var 操作 = 台.Host.Scene.FindFirst<触控操作>()!;
        var 栏 = 操作.交互按钮栏;

        switch (方式)
        {
            case 操作方式.Q键:
                台.Host.KeyTap(Key.Q);
                break;
            case 操作方式.E键:
                台.Host.KeyTap(Key.E);
                break;
            case 操作方式.乞讨按钮:
                台.Host.Click(触控操作.中心(操作.乞讨Btn));
                break;
            case 操作方式.交互按钮:
                台.Host.Click(触控操作.中心(操作.交互按钮));
                break;
            case 操作方式.键盘轮盘:
                台.Host.KeyPress(Key.E);
                // The hold must last long enough to open the wheel, which the next check confirms.
                // Right then highlights the first option, and letting go of E chooses it.
                台.Host.RunSeconds(0.6f);
                Assert.True(栏.背景.ActiveSelf);
                Assert.Equal(p.选项ui, 栏.按钮选项List[0].选项ui.Sprite);
                台.Host.KeyTap(Key.Right);
                Assert.Equal(交互按钮选项.选中色, 栏.按钮选项List[0].背景ui.Color);
                台.Host.KeyRelease(Key.E);
                break;
            case 操作方式.指针轮盘:
                台.Host.PointerDown(触控操作.中心(操作.交互按钮));
                台.Host.RunSeconds(0.6f);
                // The option's centre is read only once the wheel is open. The pointer must be
                // released on the option to choose it.
                var 选项 = 触控操作.中心(栏.按钮选项List[0]);
                台.Host.PointerMove(选项);
                台.Host.PointerUp(选项);
                break;
        }

        Assert.True(台.玩家.是否交互中);
        Assert.False(p.检测能否交互());
        Assert.True(台.Host.RunUntil(() => !台.玩家.是否交互中, 2000));
        // The outcome is random, so the counts of all result kinds are summed: one beg gives one
        // result, whichever it is.
        Assert.Equal(1, 台.系统.乞讨结果次数Dict.Values.Sum());
        Assert.Equal(1f, 台.Host.Engine.Time.TimeScale);
    }

    [Fact]
    public void 身边有垃圾箱时_E翻垃圾箱_Q仍乞讨()
    {
        using var 台 = new 乞讨测试台();
        var p = 走到身边(台);
        var 箱 = 台.Host.Scene.FindAll<可交互物件>().First(o => o.种类 == 交互物件种类.垃圾箱 && o.检测能否交互());
        var 玩家位置 = 台.玩家.Transform.WorldPosition;
        // The bin goes 0.2 from the character, nearer than the 0.3 used for the passer-by, so it
        // becomes the current target. Q must still go to the passer-by and leave the bin unused.
        箱.Transform.WorldPosition = new Vector3(玩家位置.X + 0.2f, 箱.Transform.WorldPosition.Y, 0);
        台.Host.RunFrames(2);
        var 检测 = 台.Host.Scene.FindFirst<角色部分.玩家部分.玩家交互检测>()!;
        Assert.Same(箱, 检测.当前目标);

        台.Host.KeyTap(Key.Q);
        Assert.False(p.检测能否交互());
        Assert.True(箱.检测能否交互());
    }

    // Clears the character's surroundings and brings one passer-by into reach, walking slowly past.
    private static 路人 走到身边(乞讨测试台 台)
    {
        var x = 台.玩家.Transform.WorldPosition.X;
        foreach (var 物件 in 台.Host.Scene.FindAll<可交互物件>())
        {
            var q = 物件.Transform.WorldPosition;
            // Things less than 30 away move 60 to the right, which leaves them between 30 and 90
            // away and out of reach.
            if (MathF.Abs(q.X - x) < 30f) 物件.Transform.WorldPosition = new Vector3(q.X + 60f, q.Y, q.Z);
        }
        台.Host.RunFrames(2);
        var p = 路人管理器.Instance!.路人List[0];
        p.Transform.WorldPosition = new Vector3(x + 0.3f, p.Transform.WorldPosition.Y, 0);
        台.Host.RunFrames(2);
        // Stops the test here if the passer-by is not ready, before any input is blamed.
        Assert.True(p.检测能否交互());
        return p;
    }
}

/// <summary>The day's end reaching a beg under way.</summary>
public class 乞讨与夜晚Tests
{
    [Fact]
    public void 天黑时正在乞讨_先结算一次_然后才过夜_角色在黑场下不被放开()
    {
        using var 台 = new 乞讨测试台();
        台.清空所有层();
        // With every other weight at zero this result is certain, and a range from 7 to 7 makes
        // the pay exact.
        台.系统.乞讨Dict[乞讨结果类型.帮助] = new 乞讨结果数据(1f, 奖励.解析("金钱|7|7"));
        var p = 路人管理器.Instance!.路人List[0];
        var x = 台.玩家.Transform.WorldPosition.X;
        p.Transform.WorldPosition = new Vector3(x + 0.2f, p.Transform.WorldPosition.Y, 0);
        台.Host.RunFrames(2);
        float 钱 = 台.玩家.货币系统.货币数量.Value;
        // One minute is left, so the day runs out while the beg is still going on.
        时间管理器.总分钟 = 时间管理器.结束分钟 - 1;

        台.Host.KeyTap(Key.Q);
        Assert.True(台.系统.是否乞讨中);
        Assert.True(台.Host.RunUntil(() => 时间管理器.Instance!.是否过夜中, 2000));

        // By the time the night starts the beg is settled and paid, once.
        Assert.False(台.系统.是否乞讨中);
        Assert.Equal(1, 台.系统.乞讨结果次数Dict.Values.Sum());
        Assert.Equal(钱 + 7f, 台.玩家.货币系统.货币数量.Value, 3);
        // Time for a late ending of the beg to show itself: it must neither free the character
        // during the night nor pay again.
        台.Host.RunSeconds(2f);
        Assert.True(台.玩家.是否交互中);
        Assert.Equal(钱 + 7f, 台.玩家.货币系统.货币数量.Value, 3);
    }
}
