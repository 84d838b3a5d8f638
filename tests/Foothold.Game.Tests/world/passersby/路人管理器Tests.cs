/*
 * Checks the street's passers-by: how a new game creates them, how they walk, turn back or are
 * replaced at the street's ends, and how a save restores them. 启动 boots a run from a seed and can
 * change the scene before the boot, which some tests use to swap the street or the configuration.
 * The save tests run twice over one folder, with 改存档 editing save.json in between when a damaged
 * or older record is wanted. A passer-by's index must match its place in the list, since its
 * record is saved under that number.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Foothold.Engine.Scenes;
using SO;
using 可交互部分;
using 管理器;
using 系统部分;
using 角色部分;
using 角色部分.属性部分;
using 角色部分.玩家部分;
using 路人部分;

namespace Foothold.Game.Tests.world.passersby;

public class 路人管理器Tests
{
    [Fact]
    public void 新游戏按数量生成各种路人_各有索引且面朝行走方向()
    {
        using var bench = 路人测试台.启动(false);
        var list = bench.路人List;
        var 配置 = bench.管理器.路人数据Dict;
        Assert.Equal(bench.管理器.路人数量, list.Count);
        Assert.True(list.Count >= 11);
        Assert.Equal(Enumerable.Range(0, list.Count), list.Select(p => p.索引));
        Assert.True(list.Select(p => p.路人类型).Distinct().Count() > 5, "类型应是随机抽取的");
        foreach (var p in list)
        {
            var 数据 = 配置[p.路人类型];
            Assert.Equal(数据.性别, p.性别);
            Assert.Same(数据.乞讨反应Dict, p.乞讨反应Dict);
            // Each one's speed is drawn within a fifth of its kind's: a configured 9 allows 7.2 to
            // 10.8. The small extra margin absorbs float error.
            Assert.InRange(p.速度, 0.8f * 数据.速度 - 1e-4f, 1.2f * 数据.速度 + 1e-4f);
            // The direction is 1 or -1 and doubles as the horizontal scale, which mirrors the
            // sprite to face the way it walks.
            Assert.Equal(p.移动方向, p.Transform.LocalScale.X);
            Assert.Equal(交互物件种类.路人, p.种类);
            Assert.True(p.能否交互);
            var x = p.Transform.WorldPosition.X;
            Assert.InRange(x, 路人管理器.默认最小X, 路人管理器.默认最大X);
            Assert.Equal(0f, p.Transform.WorldPosition.Y);
            Assert.Equal(bench.管理器.速度倍率 * p.速度 * p.移动方向, p.路人移动!.速度, 4);
        }
        Assert.Contains(list, p => p.移动方向 == 1);
        Assert.Contains(list, p => p.移动方向 == -1);
    }

    [Fact]
    public void 有地块管理器时路人只站在两端各三个位置之外()
    {
        var 地面 = Enumerable.Range(0, 10).Select(i => new Vector3(i * 10f, 0f, 0f)).ToList();
        using var bench = 路人测试台.启动(false, 布置: scene =>
        {
            // The scene's own street is replaced by a short one of ten positions.
            var 地块 = scene.FindFirst<地块管理器>()!;
            地块.地面位置List.Clear();
            地块.地面位置List.AddRange(地面);
        });
        // Ten places from 0 to 90, less three at either end, leave 30, 40, 50 and 60.
        Assert.All(bench.路人List, p => Assert.Contains(p.Transform.WorldPosition.X, new[] { 30f, 40f, 50f, 60f }));
    }

    [Fact]
    public void 路人按自己的速度走_走着显示行走帧()
    {
        using var bench = 路人测试台.启动(false);
        // A walker heading left is picked so that the sign of the movement is tested as well as
        // its size.
        var p = bench.路人List.First(q => q.移动方向 == -1);
        p.Transform.WorldPosition = new Vector3(0f, 0f, 0f);
        bench.Host.RunSeconds(1f);
        float 期望 = bench.管理器.速度倍率 * p.速度;
        // Starting from 0, the position after one second is the distance walked; a tenth either
        // way allows for frame steps.
        Assert.InRange(p.Transform.WorldPosition.X, -期望 * 1.1f, -期望 * 0.9f);
        var 精灵 = p.SceneObject.GetComponentInChildren<SpriteRenderer>()!;
        Assert.StartsWith($"passerby/{p.路人类型}/walk_", 精灵.Texture);

        p.路人移动!.暂停移动();
        var 停下处 = p.Transform.WorldPosition.X;
        bench.Host.RunSeconds(0.5f);
        Assert.Equal(停下处, p.Transform.WorldPosition.X);
        Assert.Equal($"passerby/{p.路人类型}/idle_0", 精灵.Texture);
    }

    [Theory]
    [InlineData(1, 路人管理器.默认最大X - 0.5f, -1)]
    [InlineData(-1, 路人管理器.默认最小X + 0.5f, 1)]
    public void 走到街道尽头的路人掉头走回街上(int 方向, float 起点, int 掉头后方向)
    {
        using var bench = 路人测试台.启动(false);
        var p = bench.路人List[0];
        p.Transform.WorldPosition = new Vector3(起点, 0f, 0f);
        // Facing and movement are separate: 转向 sets the direction and 开始移动 takes a signed speed,
        // so both are set to send the walker towards the edge.
        p.转向(方向);
        p.路人移动!.开始移动(p.速度 * 方向);
        bench.Host.RunSeconds(3f);
        Assert.Equal(掉头后方向, p.移动方向);
        Assert.Equal(掉头后方向, p.Transform.LocalScale.X);
        Assert.True(p.路人移动.速度 * 掉头后方向 > 0f);
        Assert.InRange(p.Transform.WorldPosition.X, 路人管理器.默认最小X - 1f, 路人管理器.默认最大X + 1f);
        Assert.Equal(0, p.索引);
    }

    [Fact]
    public void 被乞讨过的路人走到尽头_换成别处的新路人_人数与索引不变()
    {
        using var bench = 路人测试台.启动(false);
        var p = bench.路人List[3];
        // This marks the passer-by as already begged from. At the end of the street such a one is
        // replaced, where an untouched one would only turn round.
        p.能否交互 = false;
        p.Transform.WorldPosition = new Vector3(路人管理器.默认最大X - 0.2f, 0f, 0f);
        p.转向(1);
        p.路人移动!.开始移动(p.速度);
        bench.Host.RunSeconds(0.5f);
        Assert.True(p.能否交互);
        Assert.True(p.Transform.WorldPosition.X < 路人管理器.默认最大X);
        // Resets five more by hand, to show that a replacement takes over the old place and index
        // and the list neither grows nor shifts.
        for (int i = 0; i < 5; i++)
        {
            bench.管理器.重置路人(i);
        }
        Assert.Equal(bench.管理器.路人数量, bench.路人List.Count);
        Assert.Equal(Enumerable.Range(0, bench.路人List.Count), bench.路人List.Select(q => q.索引));
    }

    [Fact]
    public void 保存后继续_每位路人回到原处_朝原来的方向走()
    {
        var dir = 游戏测试台.新目录();
        try
        {
            List<(路人类型, Vector3, int, float, bool)> 之前;
            using (var first = 路人测试台.启动(false, dir))
            {
                first.Host.RunSeconds(1f);
                // One flag is changed from its starting value, so the comparison shows that it is
                // saved too.
                first.路人List[2].能否交互 = false;
                存储系统.Instance!.Save();
                之前 = first.路人List.Select(p => (p.路人类型, p.Transform.WorldPosition, p.移动方向, p.速度, p.能否交互)).ToList();
            }
            // Makes sure someone walks left; if all walked right, a lost direction could go
            // unnoticed.
            Assert.Contains(之前, s => s.Item3 == -1);
            using var second = 路人测试台.启动(true, dir, 种子: 99);
            // An unreadable save would quietly start a new game, so this is ruled out before the
            // lists are compared.
            Assert.False(开局结果.存档无法读取);
            var 之后 = second.路人List.Select(p => (p.路人类型, p.Transform.WorldPosition, p.移动方向, p.速度, p.能否交互)).ToList();
            Assert.Equal(之前, 之后);
            Assert.All(second.路人List, p => Assert.Equal(p.移动方向, p.Transform.LocalScale.X));
            Assert.All(second.路人List, p => Assert.Equal(second.管理器.速度倍率 * p.速度 * p.移动方向, p.路人移动!.速度, 4));
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }

    [Fact]
    public void 没有方向的旧记录_按速度的正负朝大x走()
    {
        var dir = 游戏测试台.新目录();
        try
        {
            // Starting and closing a run is enough to leave a save.json, and the run must be
            // closed before the file is edited.
            using (路人测试台.启动(false, dir))
            {
            }
            改存档(dir, json => json["路人0"]!.AsObject().Remove("移动方向"));
            using var second = 路人测试台.启动(true, dir);
            Assert.False(开局结果.存档无法读取);
            // The saved speed is positive, so without a stored direction the walker must head
            // towards larger x.
            Assert.Equal(1, second.路人List[0].移动方向);
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }

    [Fact]
    public void 继续时缺少一位路人的记录_开始新游戏()
    {
        var dir = 游戏测试台.新目录();
        try
        {
            using (路人测试台.启动(false, dir))
            {
            }
            // One missing record makes the whole save unusable: the run starts anew with everyone
            // present, and the reason names the missing record.
            改存档(dir, json => json.Remove("路人5"));
            using var second = 路人测试台.启动(true, dir);
            Assert.True(开局结果.存档无法读取);
            Assert.Contains("路人5", 开局结果.原因);
            Assert.Equal(second.管理器.路人数量, second.路人List.Count);
            Assert.All(second.路人List, p => Assert.True(p.能否交互));
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }

    [Fact]
    public void 反应里写的反斜杠n在开局时变成换行()
    {
        // The four backslashes become two in the JSON text and one after parsing, so the reaction
        // holds a backslash and the letter n as two characters until the boot turns them into a
        // line break.
        var 配置 = 路人配置读取器.解析(
            "{ \"路人数量\": 2, \"路人\": { \"墨镜哥\": { \"性别\": \"男性\", \"速度\": 9, \"乞讨反应\": { \"帮助\": [\"拿着\\\\n买吃的\"], \"拒绝\": [\"不\"], \"无视\": [\"……\"], \"蔑视\": [\"走\"] } } } }",
            "测试.json");
        using var bench = 路人测试台.启动(false, 布置: scene => 路人布置.布置(scene, 配置));
        Assert.Equal(2, bench.路人List.Count);
        Assert.Equal("拿着\n买吃的", bench.路人List[0].乞讨反应Dict[乞讨结果类型.帮助][0]);
    }

    [Fact]
    public void 和路人说话只换来一句台词_不给钱也不停下()
    {
        using var bench = 路人测试台.启动(false);
        var 玩家 = bench.Host.Scene.FindFirst<玩家>()!;
        var 钱 = 玩家.货币系统.货币数量.Value;
        var p = bench.路人List[0];
        p.开始交互(玩家);
        Assert.True(p.对话文本框!.是否显示中);
        // Talking picks a line from the 无视 reactions, the same list that begging uses for being
        // ignored.
        Assert.Contains(p.对话文本框.对话文本!.Text, p.乞讨反应Dict[乞讨结果类型.无视]);
        bench.Host.RunSeconds(p.乞讨时间 + 0.2f);
        Assert.False(p.对话文本框.是否显示中);
        Assert.Equal(钱, 玩家.货币系统.货币数量.Value);
        Assert.True(p.路人移动!.是否移动中);
    }

    private static void 改存档(string dir, Action<JsonObject> 修改)
    {
        // Reads the save, lets the caller change its top-level object and writes it back to the
        // same place. A save.json must already exist and hold a JSON object, otherwise this
        // throws.
        var file = Path.Combine(dir, "save.json");
        var json = JsonNode.Parse(File.ReadAllText(file))!.AsObject();
        修改(json);
        File.WriteAllText(file, json.ToJsonString());
    }
}
