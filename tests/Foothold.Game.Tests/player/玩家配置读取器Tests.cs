/*
 * Checks that the player configuration reader accepts the shipped character file and answers a
 * damaged one with a 配置异常 that names the file and the field. The damaged cases start from the
 * shipped JSON, parsed afresh for each case, so a single edit separates a valid document from a
 * failing one. That edit is written as a string, which 坏配置报出文件和字段 splits into an action and a
 * dotted path, applies to the node tree and passes back to 解析 as text.
 */
using System.Text.Json.Nodes;
using SO;
using 系统部分;
using 角色部分.属性部分;

namespace Foothold.Game.Tests.player;

public class 玩家配置读取器Tests
{
    private static string 正式配置路径 => 内容目录.路径("角色配置", "落魄酒鬼.json");

    [Fact]
    public void 落魄酒鬼配置完整且按文件顺序()
    {
        var c = 玩家配置读取器.读取文件(正式配置路径);
        Assert.Equal("落魄酒鬼", c.名称);
        Assert.Equal(3, c.基础属性Dict.Count);
        // This compares sequences, so the keys must match the enum members in value order as well
        // as in number; a new member of 额外属性类型 needs an entry in the shipped file.
        Assert.Equal(Enum.GetValues<额外属性类型>(), c.额外属性Dict.Keys);
        foreach (var pair in c.额外属性Dict)
        {
            Assert.Equal(Utility.属性相关.获取额外属性最小值(pair.Key), pair.Value.最小值);
        }
        var 醒来 = c.额外属性Dict[额外属性类型.每日醒来时间].获取数值();
        Assert.True(醒来 < 时间配置.读取文件(内容目录.路径(时间配置.文件名)).结束小时);
    }

    [Fact]
    public void 缺省的倍率为一缺省的下限取表中下限()
    {
        var json = 正式配置();
        // Replacing the whole entry leaves 倍率 and 最小值 absent, so the expected 1 and 10 can only
        // come from the reader's defaults.
        json["额外属性"]!["速度"] = new JsonObject { ["数值"] = 12 };
        var c = 玩家配置读取器.解析(json.ToJsonString(), "测试.json", "测试");
        var speed = c.额外属性Dict[额外属性类型.速度];
        Assert.Equal((12f, 1f, 10f), (speed.数值, speed.倍率, speed.最小值));
    }

    public static TheoryData<string, string> 坏配置 => new()
    {
        { "删除:基础属性.卫生", "基础属性.卫生" },
        { "删除:基础属性", "基础属性" },
        { "删除:额外属性.街道废品数量", "额外属性.街道废品数量" },
        { "删除:额外属性.每日醒来时间.数值", "额外属性.每日醒来时间.数值" },
        { "设为文字:基础属性.饱食度", "基础属性.饱食度" },
        { "设为文字:额外属性.速度.倍率", "额外属性.速度.倍率" },
        { "设为文字:额外属性.垃圾箱更新概率", "额外属性.垃圾箱更新概率" },
        { "添加:额外属性.跑步速度", "额外属性.跑步速度" },
        { "添加:基础属性.体力", "基础属性.体力" },
        { "设为零:基础属性.心情", "基础属性.心情" },
    };

    [Theory]
    [MemberData(nameof(坏配置))]
    public void 坏配置报出文件和字段(string 改动, string 字段)
    {
        var json = 正式配置();
        // "设为文字:额外属性.速度.倍率" gives the action 设为文字 and three path parts. The loop below descends to
        // 速度, and the last part, 倍率, is the key that gets changed.
        var (动作, 路径) = (改动[..改动.IndexOf(':')], 改动[(改动.IndexOf(':') + 1)..].Split('.'));
        var parent = json;
        for (var i = 0; i < 路径.Length - 1; i++)
        {
            parent = parent[路径[i]]!.AsObject();
        }
        var last = 路径[^1];
        switch (动作)
        {
            case "删除": parent.Remove(last); break;
            case "设为文字": parent[last] = "很多"; break;
            case "设为零": parent[last] = 0; break;
            // Handles 添加: the new entry has a plausible shape, so it is the unknown name that must
            // be refused.
            default: parent[last] = new JsonObject { ["数值"] = 1 }; break;
        }
        var ex = Assert.Throws<配置异常>(() => 玩家配置读取器.解析(json.ToJsonString(), "坏.json", "坏"));
        Assert.Equal(("坏.json", 字段), (ex.文件, ex.字段));
        Assert.Contains("坏.json", ex.Message);
        Assert.Contains(字段, ex.Message);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"基础属性\": {")]
    [InlineData("[1, 2]")]
    public void 不是配置的文件(string text)
    {
        // Assert.Throws wants the exact type, so a JSON parser's own exception escaping from 解析
        // would fail here.
        var ex = Assert.Throws<配置异常>(() => 玩家配置读取器.解析(text, "坏.json", "坏"));
        Assert.Equal("坏.json", ex.文件);
    }

    [Fact]
    public void 文件不存在时报出文件名()
    {
        var ex = Assert.Throws<配置异常>(() => 玩家配置读取器.读取文件(Path.Combine(Path.GetTempPath(), "没有这个角色.json")));
        Assert.Equal("没有这个角色.json", ex.文件);
    }

    private static JsonObject 正式配置() => JsonNode.Parse(File.ReadAllText(正式配置路径))!.AsObject();
}
