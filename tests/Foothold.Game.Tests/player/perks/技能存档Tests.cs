/*
 * Takes perks in one run, saves, continues from the same folder in a second run and compares the
 * two. Equal readings show that lasting bonuses came back and that one-shot rewards were not paid
 * again, and an identical second save file shows that restoring loses or adds nothing that is
 * stored. The tests use the small perk table, that table with a row removed, and the shipped
 * table. Each removes its folder in a finally block, after the benches inside the try block have
 * been disposed.
 */
using Foothold.Engine.Logging;
using 角色部分;
using 角色部分.属性部分;
using 角色部分.玩家部分;
using 额外效果部分.条件词条部分;

namespace Foothold.Game.Tests.player.perks;

/// <summary>Taken perks survive save and continue exactly once over: nothing they handed over is handed over again.</summary>
public class 技能存档Tests
{
    [Fact]
    public void 拿过的词条保存后继续_效果按次数恢复_一次性的不再给_再存一模一样()
    {
        var dir = 游戏测试台.新目录();
        try
        {
            string first;
            float 速度, 上限, 金钱, 饱食度上限, 概率;
            int 刷新;
            using (var run = new 技能测试台(目录: dir))
            {
                var 技能 = run.玩家.技能系统;
                var m = 管理器.词条管理器.Instance!;
                // The repeated names test stacking, and the order matters because the restored
                // list is expected in the order of first taking, not in table order.
                foreach (var name in new[] { "路边捡钱", "路边捡钱", "顺手", "顺手", "灵机", "背篓", "快腿" })
                {
                    技能.添加词条效果(m.词条Dict[name]);
                }
                // The offer on the table at save time is not part of the save; its rerolls are.
                技能.刷新次数.Value -= 1;
                (速度, 上限, 金钱, 饱食度上限, 刷新) = 读数(run);
                // The trigger chance sits on the effect object held by the perk table, not on the
                // player, so restoring has to bring the new manager's copy to the same value.
                概率 = ((普通条件触发)m.词条Dict["顺手"].效果List[0]).触发概率;
                run.存盘();
                first = File.ReadAllText(run.存档.存储.FilePath!);
            }

            // Capturing starts before the second run so that errors logged while restoring are
            // seen.
            using var log = LogCapture.Start();
            using var continued = new 技能测试台(是否继续游戏: true, 目录: dir);
            Assert.Equal((速度, 上限, 金钱, 饱食度上限, 刷新), 读数(continued));
            // 灵机 gave two rerolls and one was spent. Handing its reward over again on continuing
            // would give 3.
            Assert.Equal(1, 刷新);
            var 技能后 = continued.玩家.技能系统;
            Assert.Equal(["路边捡钱", "顺手", "灵机", "背篓"], 技能后.词条Dict[等级类型.体格].Select(s => s.技能名称));
            Assert.Equal([2, 2, 1, 1], 技能后.词条Dict[等级类型.体格].Select(s => s.技能数量));
            // Two copies of 顺手 share one registered trigger; the second copy shows in its chance
            // and count instead.
            Assert.Equal(1, continued.玩家.触发系统.词条数量(触发条件类型.拾取废品时));
            Assert.Equal(概率, ((普通条件触发)管理器.词条管理器.Instance!.词条Dict["顺手"].效果List[0]).触发概率);
            // The test table is short of intellect and spirit perks on purpose; nothing else may go wrong.
            Assert.DoesNotContain(log.OfType(LogType.Error), e => !e.Message.Contains("凑不齐", StringComparison.Ordinal));

            continued.存盘();
            // Compares the whole file, so any stored value that drifts during loading or the first
            // frames makes the test fail.
            Assert.Equal(first, File.ReadAllText(continued.存档.存储.FilePath!));
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }

    [Fact]
    public void 存档里的词条已从表里删掉_继续时记下并跳过_其余照常恢复()
    {
        var dir = 游戏测试台.新目录();
        try
        {
            float 上限;
            using (var run = new 技能测试台(目录: dir))
            {
                var m = 管理器.词条管理器.Instance!;
                run.玩家.技能系统.添加词条效果(m.词条Dict["快腿"]);
                run.玩家.技能系统.添加词条效果(m.词条Dict["背篓"]);
                上限 = run.玩家.额外属性值(额外属性类型.废品携带上限);
                run.存盘();
            }

            // The removed text must match the row in the test table character for character.
            // Otherwise Replace changes nothing, 快腿 is still found and the expected error never
            // comes.
            var 新表 = 词条测试表.全部.Replace("快腿\t身手\t额外属性倍率|速度|0.05\t\t\t\t\n", "");
            using var log = LogCapture.Start();
            using var continued = new 技能测试台(是否继续游戏: true, 目录: dir, 词条表: 新表);
            Assert.Contains(log.OfType(LogType.Error), e => e.Message.Contains("“快腿”", StringComparison.Ordinal));
            Assert.Empty(continued.玩家.技能系统.词条Dict[等级类型.身手]);
            // 背篓 was taken after the missing perk, so its bonus being back shows that the restore
            // went on past the gap.
            Assert.Equal(上限, continued.玩家.额外属性值(额外属性类型.废品携带上限));
            Assert.Single(continued.玩家.技能系统.词条Dict[等级类型.体格]);
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }

    [Fact]
    public void 随游戏发布的每个词条都能拿两次_继续后再存一模一样()
    {
        var dir = 游戏测试台.新目录();
        try
        {
            string first;
            using (var log = LogCapture.Start())
            using (var run = 游戏测试台.启动(false, dir))
            {
                // Taking each perk twice covers both the first grant and the stacking path for
                // every effect kind in the shipped table.
                foreach (var 词条 in 管理器.词条管理器.Instance!.词条Dict.Values)
                {
                    run.玩家.技能系统.添加词条效果(词条);
                    run.玩家.技能系统.添加词条效果(词条);
                }
                // Kinds whose activity is not in the game yet say so and change nothing; nothing else may fail.
                Assert.DoesNotContain(log.OfType(LogType.Error), e => !e.Message.Contains("尚未接入", StringComparison.Ordinal));
                Assert.Empty(log.OfType(LogType.Exception));
                effects.catalogue.角色读数.存盘(run);
                first = File.ReadAllText(run.存档.存储.FilePath!);
            }
            using (var continued = 游戏测试台.启动(true, dir))
            {
                Assert.All(continued.玩家.技能系统.词条Dict.Values.SelectMany(l => l), s => Assert.Equal(2, s.技能数量));
                effects.catalogue.角色读数.存盘(continued);
                Assert.Equal(first, File.ReadAllText(continued.存档.存储.FilePath!));
            }
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }

    /// <summary>
    /// The five readings cover a lasting bonus, carrying capacity, one-shot money, a raised maximum
    /// and the rerolls. They are compared as a tuple, so the floats must match exactly, without
    /// tolerance.
    /// </summary>
    private static (float, float, float, float, int) 读数(技能测试台 run)
    {
        var p = run.玩家;
        return (p.额外属性值(额外属性类型.速度), p.额外属性值(额外属性类型.废品携带上限), p.货币系统.货币数量.Value,
            p.基础属性Dict[基础属性类型.饱食度].最大值.Value, p.技能系统.刷新次数.Value);
    }
}
