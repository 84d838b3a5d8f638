/*
 * Checks that continuing a saved game does not apply one-time effects again. Each test starts a
 * run in a temporary directory with an extra tool added to the item table, saves, closes it and
 * continues from the same directory. The first test compares the two save files as text; the
 * second looks at the satiety value and the messages sent while loading.
 */
using 管理器;
using 系统部分;
using 角色部分.属性部分;
using 角色部分.玩家部分;

namespace Foothold.Game.Tests.Catalogue;

/// <summary>Continuing a run grants nothing twice: saving right after a continue writes the same file.</summary>
public class 继续游戏存档Tests
{
    // A tool that mixes a lasting bonus with everything that hands something over once.
    private const string 测试道具 = "百宝袋";

    /// <summary>
    /// Fields are separated by tabs and the parts of an effect by bars. Only some of these effects
    /// last; the others hand something over once and are already counted in the save.
    /// </summary>
    private const string 测试道具行 = 测试道具 + "\t10\t额外属性固定值|废品携带上限|5\t获取金钱|1|5\t获取废品|1|2\t获取经验|体格|1|4"
        + "\t技能点|体格|1\t经验折扣|体格|-2\t刷新次数|1\t百分比修改金钱|0.5\t获取指定物品|馒头\t获取随机消耗品\t等级修正|身手|1"
        + "\t基础属性当前值|心情|-5\t基础属性百分比|卫生|-0.1";

    [Fact]
    public void 带道具和金钱废品等级的存档_继续后再存一模一样()
    {
        var dir = 游戏测试台.新目录();
        try
        {
            string first;
            float 上限;
            using (var run = 游戏测试台.启动(false, dir, 加入测试道具))
            {
                var p = run.玩家;
                p.玩家背包.添加物品(物品管理器.Instance!.获取物品(测试道具), 1, false);
                p.货币系统.获取货币(40f);
                p.废品系统.添加废品(3);
                p.等级系统.增加经验(等级类型.体格, 40f);
                p.等级系统.增加经验(等级类型.智力, 7f);
                p.修改基础属性(基础属性类型.心情, -12f);
                Assert.True(p.等级系统.等级数据Dict[等级类型.体格].等级 >= 1);
                上限 = p.额外属性Dict[额外属性类型.废品携带上限].获取数值();
                角色读数.存盘(run);
                first = File.ReadAllText(run.存档.存储.FilePath!);
            }

            string second;
            using (var continued = 游戏测试台.启动(true, dir, 加入测试道具))
            {
                // Granting the tool's bonus again would put the limit 5 higher.
                Assert.Equal(上限, continued.玩家.额外属性Dict[额外属性类型.废品携带上限].获取数值());
                Assert.Equal(1, continued.玩家.等级系统.等级数据Dict[等级类型.身手].临时等级修正);
                角色读数.存盘(continued);
                second = File.ReadAllText(continued.存档.存储.FilePath!);
            }

            // Comparing the whole text also catches a repeated gift of money, scrap or experience
            // that no single check names.
            Assert.Equal(first, second);
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }

    // A tool that took a big bite of satiety when it was picked up; its current value is in the save already.
    [Fact]
    public void 改当前属性的道具_继续时不再改一次_不死_不发通知()
    {
        var dir = 游戏测试台.新目录();
        var 消息 = new List<string>();
        try
        {
            using (var run = 游戏测试台.启动(false, dir, 加入饿肚袋))
            {
                run.玩家.玩家背包.添加物品(物品管理器.Instance!.获取物品("饿肚袋"), 1, false);
                // The tool takes 60, leaving 40. Taken again on continuing, it would fall to -20
                // and kill the character.
                Assert.Equal(40f, run.属性(基础属性类型.饱食度).当前值.Value, 3);
                角色读数.存盘(run);
            }
            // Set only after the first run has closed, so the list holds messages from the
            // continued game alone.
            提示部分.消息通道.设置接收者(消息.Add);
            using var continued = 游戏测试台.启动(true, dir, 加入饿肚袋);
            Assert.False(玩家.是否死亡);
            Assert.Equal(40f, continued.属性(基础属性类型.饱食度).当前值.Value, 3);
            Assert.DoesNotContain(消息, m => m.StartsWith("<sprite=0>") || m.StartsWith("<sprite=1>"));
        }
        finally
        {
            // The receiver is static and would go on collecting messages from later tests.
            提示部分.消息通道.设置接收者(null);
            Directory.Delete(dir, true);
        }
    }

    /// <summary>
    /// Both runs need this row: the continued game has to find the saved tool in its table.
    /// </summary>
    private static void 加入饿肚袋(加载系统 _)
    {
        var shipped = File.ReadAllText(系统部分.内容目录.路径(物品管理器.道具表文件)).TrimEnd('\r', '\n');
        物品管理器.Instance!.道具配置表 = shipped + "\n饿肚袋\t10\t基础属性当前值|饱食度|-60\t基础属性百分比|卫生|-0.1\n";
    }

    private static void 加入测试道具(加载系统 _)
    {
        // Trimming the line ends puts the added row directly after the last shipped one, with no
        // blank row between.
        var shipped = File.ReadAllText(系统部分.内容目录.路径(物品管理器.道具表文件)).TrimEnd('\r', '\n');
        物品管理器.Instance!.道具配置表 = shipped + "\n" + 测试道具行 + "\n";
    }
}
