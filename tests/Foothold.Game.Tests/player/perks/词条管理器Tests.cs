/*
 * Feeds perk tables as text to a new manager and checks what it registers, what it logs and what
 * it offers. Loading is tolerant: a bad row or effect column is reported and dropped while the
 * rest stays usable. The offer tests then draw from the loaded table, including types with fewer
 * than three perks. The last test holds the shipped table to a stricter standard, with no logged
 * problem at all.
 */
using Foothold.Engine.Logging;
using Foothold.Engine.Random;
using 管理器;
using 角色部分.玩家部分;

namespace Foothold.Game.Tests.player.perks;

public class 词条管理器Tests
{
    private static 词条管理器 读取(string text)
    {
        var m = new 词条管理器();
        m.加载(text);
        return m;
    }

    [Fact]
    public void 每行按名称和等级类型登记_描述由各效果的描述逐行拼成_说明取空列后的文字()
    {
        var m = 读取(词条测试表.全部);
        Assert.Equal(词条测试表.体格名称, m.词条类型索引Dict[等级类型.体格]);
        Assert.Empty(m.词条类型索引Dict[等级类型.智力]);
        var 捡钱 = m.词条Dict["路边捡钱"];
        Assert.Equal(等级类型.体格, 捡钱.词条类型);
        Assert.Equal(2, 捡钱.效果List.Count);
        // Each effect's text is followed by a line break, the last one included.
        Assert.Equal(捡钱.效果List[0].描述 + "\n" + 捡钱.效果List[1].描述 + "\n", 捡钱.词条描述);
        Assert.Equal("捡到了钱，走路也轻快。", 捡钱.词条说明);
        Assert.Equal("", m.词条Dict["顺手"].词条说明);
    }

    /// <summary>
    /// The second row reuses a name under another type with another effect, which lets the test
    /// tell the two registrations apart.
    /// </summary>
    public static TheoryData<string, string, string> 坏行 => new()
    {
        { "蛮力\t力量\t额外属性固定值|废品携带上限|5\n", "力量", "“力量”不是等级类型" },
        { "背篓\t身手\t额外属性倍率|速度|0.5\n", "身手", "词条名称重复" },
        { "\t体格\t额外属性倍率|速度|0.5\n", "体格", "词条名称为空" },
    };

    [Theory]
    [MemberData(nameof(坏行))]
    public void 等级类型不对或重名的行跳过_记下类型文字和False两条警告与一条配置错误(string 行, string 类型文字, string 原因)
    {
        using var log = LogCapture.Start();
        var m = 读取(词条测试表.表头 + 词条测试表.体格行 + 词条测试表.身手行 + 行);
        var warnings = log.OfType(LogType.Warning).Select(e => e.Message).ToList();
        // The same two warnings come first whatever the reason, so even the duplicate row with a
        // valid type logs its type text and False.
        Assert.Equal([类型文字, "False"], warnings.Take(2));
        Assert.Contains(log.OfType(LogType.Error), e => e.Message.StartsWith("配置错误！", StringComparison.Ordinal)
            && e.Message.Contains("第9行", StringComparison.Ordinal) && e.Message.Contains(原因, StringComparison.Ordinal));
        Assert.Equal(7, m.词条Dict.Count);
        // The first 背篓 gives a fixed bonus and the duplicate a multiplier, so this type shows the
        // earlier row was kept.
        Assert.IsType<额外效果部分.额外属性部分.额外属性固定值>(m.词条Dict["背篓"].效果List[0]);
    }

    [Fact]
    public void 坏的效果列只丢掉那一个效果_以词条名称和配置错误记下()
    {
        using var log = LogCapture.Start();
        // 飞行 names no attribute, so the first effect is lost and only the speed bonus remains.
        var m = 读取(词条测试表.表头 + "半好\t体格\t额外属性倍率|飞行|0.1\t额外属性倍率|速度|0.1\t\t\t\n");
        var 词条 = m.词条Dict["半好"];
        Assert.Single(词条.效果List);
        Assert.Contains(log.OfType(LogType.Error), e => e.Message.StartsWith("半好:配置错误!!!\n", StringComparison.Ordinal));
    }

    [Fact]
    public void 一次提供三个不同的同类词条_顺序就是抽到的顺序()
    {
        var m = 读取(词条测试表.全部);
        // A fixed seed makes the 200 draws repeatable. With four physique perks, every offer
        // leaves one out.
        GameRandom.Seed(11);
        for (int i = 0; i < 200; i++)
        {
            var offer = m.获取当前随机词条(等级类型.体格);
            Assert.Equal(3, offer.Count);
            Assert.Equal(3, offer.Distinct().Count());
            Assert.All(offer, p => Assert.Equal(等级类型.体格, p.词条类型));
        }
    }

    [Theory]
    [InlineData(等级类型.精神, 2)]
    [InlineData(等级类型.智力, 0)]
    public void 不足三个的类型开局记一条配置错误_抽取给出现有的全部而不卡住(等级类型 t, int 数量)
    {
        using var log = LogCapture.Start();
        var m = 读取(词条测试表.全部);
        Assert.Contains(log.OfType(LogType.Error), e => e.Message.Contains($"{t}只有{数量}个词条", StringComparison.Ordinal));
        var offer = m.获取当前随机词条(t);
        Assert.Equal(数量, offer.Count);
        // Both sides are sorted because the draw order is random.
        Assert.Equal(m.词条类型索引Dict[t].Order(), offer.Select(p => p.词条名称).Order());
        Assert.Contains(log.OfType(LogType.Warning), e => e.Message.Contains("这次只提供", StringComparison.Ordinal));
    }

    [Fact]
    public void 随游戏发布的词条表每类至少八个_读取时不报任何问题()
    {
        using var log = LogCapture.Start();
        var m = 读取(File.ReadAllText(系统部分.内容目录.路径(词条管理器.词条表文件)));
        Assert.Equal(0, log.ProblemCount);
        Assert.All(m.词条类型索引Dict.Values, names => Assert.True(names.Count >= 8));
    }
}
