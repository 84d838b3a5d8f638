/*
 * Checks the begging part of the character file: the real file must cover each outcome and each
 * kind of passer-by, a damaged field must be named in the error, and 乞讨系统 must build its layers
 * from the result.
 */
using System.Text.Json.Nodes;
using SO;
using 系统部分;
using 角色部分;
using 角色部分.属性部分;

namespace Foothold.Game.Tests.activities.begging;

public class 乞讨配置Tests
{
    private static string 正式配置路径 => 内容目录.路径("角色配置", "落魄酒鬼.json");

    [Fact]
    public void 角色配置含有全部乞讨结果与每种路人()
    {
        var c = 玩家配置读取器.读取文件(正式配置路径);
        Assert.Equal(Enum.GetValues<乞讨结果类型>().Order(), c.乞讨Dict.Keys.Order());
        Assert.Equal(Enum.GetValues<路人类型>().Order(), c.路人结果配置Dict.Keys.Order());
        foreach (var pair in c.路人结果配置Dict)
        {
            Assert.Equal(pair.Key, pair.Value.路人类型);
        }
        Assert.NotEmpty(c.乞讨对话List);
        // The expected weight is read from the raw file, so rebalancing the content does not break
        // the test. Comments have to be skipped or the parse would fail.
        var json = JsonNode.Parse(File.ReadAllText(正式配置路径), documentOptions: new() { CommentHandling = System.Text.Json.JsonCommentHandling.Skip })!;
        Assert.Equal(json["乞讨Dict"]!["帮助"]!["结果概率"]!.GetValue<float>(), c.乞讨Dict[乞讨结果类型.帮助].结果概率);
    }

    [Theory]
    [InlineData("乞讨Dict", "{\"求助\": {\"结果概率\": 1}}", "乞讨Dict.求助")]
    [InlineData("乞讨Dict", "{\"帮助\": {\"结果概率\": -1}}", "乞讨Dict.帮助.结果概率")]
    [InlineData("路人结果配置Dict", "{\"路人甲\": {}}", "路人结果配置Dict.路人甲")]
    [InlineData("乞讨对话List", "[1]", "乞讨对话List")]
    public void 坏的乞讨配置指出字段(string 字段, string 值, string 路径)
    {
        var json = JsonNode.Parse(File.ReadAllText(正式配置路径), documentOptions: new() { CommentHandling = System.Text.Json.JsonCommentHandling.Skip })!.AsObject();
        // Replaces one top-level field and leaves the rest valid, so the error can only come from
        // this value.
        json[字段] = JsonNode.Parse(值);
        var ex = Assert.Throws<配置异常>(() => 玩家配置读取器.解析(json.ToJsonString(), "测试.json", "测试"));
        Assert.Contains(路径, ex.Message);
    }

    [Fact]
    public void 系统复制基础层且未配置的种类为空表()
    {
        var c = 玩家配置读取器.读取文件(正式配置路径);
        c.路人结果配置Dict.Remove(路人类型.绿帽哥);
        var 系统 = new 角色部分.系统部分.乞讨系统(null!, c);
        // Shared objects would let changes made during a run leak into the configuration.
        Assert.NotSame(c.乞讨Dict[乞讨结果类型.帮助], 系统.乞讨Dict[乞讨结果类型.帮助]);
        // A kind without configuration gets an empty table, so looking it up does not throw.
        Assert.Empty(系统.路人Dict[路人类型.绿帽哥]);
        Assert.Equal(4, 系统.路人Dict[路人类型.墨镜哥].Count);
        Assert.All(系统.性别Dict.Values, layer => Assert.All(layer.Values, d => Assert.Equal(0f, d.结果概率)));
    }
}
