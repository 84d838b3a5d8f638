/*
 * Tests adopting the dog, its effect on mood, its place in the save and the way it follows the
 * character. Each test builds its own 宠物测试台 and adopts either through the page, with 领养, or
 * directly through the manager's 领养宠物. Tests that continue a game share one save directory between
 * successive benches; the first bench is disposed before the next one opens, and the directory is
 * deleted in a finally block. Movement tests place the dog or character by hand and then run a set
 * time or number of frames.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Foothold.Engine.Input;
using 宠物部分;
using 管理器;
using 系统部分;
using 角色部分.属性部分;
using 角色部分.玩家部分;

namespace Foothold.Game.Tests.world.pets;

public class 宠物Tests
{
    private static 基础属性 心情(玩家 p) => p.基础属性Dict[基础属性类型.心情];

    [Fact]
    public void 走到领养点按E领养_狗站在身旁_心情上限加20流失变慢_领养点收起_存档里记下()
    {
        using var 台 = new 宠物测试台();
        // Starting at 70, below the old limit of 100, shows that adoption raises the current value
        // too: 70 + 20 = 90, while the limit goes from 100 to 120.
        心情(台.玩家).当前值.Value = 70f;
        float 流失 = 台.玩家.额外属性值(额外属性类型.心情流失速度);

        台.领养();

        Assert.False(台.页面已打开);
        var pet = Assert.IsType<宠物>(台.宠物);
        Assert.True(台.管理.是否领养宠物);
        Assert.Equal(90f, 心情(台.玩家).当前值.Value);
        Assert.Equal(120f, 心情(台.玩家).最大值.Value);
        Assert.Equal(流失 - 0.1f, 台.玩家.额外属性值(额外属性类型.心情流失速度), 4);
        Assert.False(台.管理.宠物领养点!.ActiveSelf);
        Assert.Null(台.检测.当前目标);
        Assert.InRange(pet.Transform.WorldPosition.X - 台.玩家.Transform.WorldPosition.X, -2f, 2f);
        // The second argument is the opposite of the expected answer, so falling back to it would
        // fail the check.
        Assert.True(存档.当前.读取(玩家.是否领养宠物键, false));
    }

    [Fact]
    public void 领养两次_还是一只狗_效果只算一次()
    {
        using var 台 = new 宠物测试台();
        台.管理.领养宠物(台.玩家, false);
        var first = 台.宠物;
        台.管理.领养宠物(台.玩家, false);
        // Calls the character's own method as well, so a repeat is refused on this path and not
        // just in the manager.
        台.玩家.添加宠物();
        台.Host.RunFrames(2);

        Assert.Same(first, 台.宠物);
        Assert.Single(台.Host.Scene.FindAll<宠物>());
        // A second helping of the effect would give 140 here, and 0.1 instead of 0.2 for the mood
        // loss below.
        Assert.Equal(120f, 心情(台.玩家).最大值.Value);
        Assert.Equal(0.2f, 台.玩家.额外属性值(额外属性类型.心情流失速度), 4);
        Assert.False(台.管理.宠物领养点!.ActiveSelf);
    }

    [Fact]
    public void 有狗时十分钟心情少掉的也少了()
    {
        using var 台 = new 宠物测试台();
        台.管理.领养宠物(台.玩家, false);
        var mood = 心情(台.玩家);
        float before = mood.当前值.Value;
        // One call is one tick of loss. With the dog it takes 0.2, where the rate without it is
        // 0.1 higher.
        mood.随时间消耗();
        Assert.Equal(before - 0.2f, mood.当前值.Value, 4);
    }

    [Fact]
    public void 继续游戏_狗回到角色身旁_心情高过原上限也留得住_效果不叠加_新游戏又没有狗()
    {
        var 目录 = 游戏测试台.新目录();
        try
        {
            Vector3 位置;
            using (var first = new 宠物测试台(目录: 目录))
            {
                first.领养();
                first.走(Key.A, 1f);
                first.Host.RunFrames(5);
                // 110 lies between the plain limit of 100 and the dog's limit of 120. If loading
                // clamped mood before restoring the dog's bonus, it would come back as 100.
                心情(first.玩家).当前值.Value = 110f;
                位置 = first.玩家.Transform.WorldPosition;
                存储系统.Instance!.Save();
            }
            using (var again = new 宠物测试台(是否继续游戏: true, 目录: 目录))
            {
                var pet = Assert.IsType<宠物>(again.宠物);
                Assert.Equal(位置.X, again.玩家.Transform.WorldPosition.X, 3);
                // The dog is not restored to where it stood; it is placed one unit to the right of
                // the loaded character.
                Assert.Equal(位置.X + 1f, pet.Transform.WorldPosition.X, 3);
                Assert.False(again.管理.宠物领养点!.ActiveSelf);
                Assert.Equal(110f, 心情(again.玩家).当前值.Value);
                // The limit must be 120 and not 140: the bonus may not be added again on top of a
                // saved one.
                Assert.Equal(120f, 心情(again.玩家).最大值.Value);
                Assert.Equal(0.2f, again.玩家.额外属性值(额外属性类型.心情流失速度), 4);
            }
            // Same directory, but not continuing: the earlier save with a dog must not leak into a
            // new game.
            using (var fresh = new 宠物测试台(目录: 目录))
            {
                Assert.Null(fresh.宠物);
                Assert.True(fresh.管理.宠物领养点!.ActiveSelf);
                Assert.Equal(100f, 心情(fresh.玩家).最大值.Value);
                Assert.False(存档.当前.读取(玩家.是否领养宠物键, true));
            }
        }
        finally
        {
            Directory.Delete(目录, true);
        }
    }

    [Fact]
    public void 存档里领养记录不是真假值_继续时不崩溃_用备份或新局_没有来历不明的狗()
    {
        var 目录 = 游戏测试台.新目录();
        try
        {
            using (var first = new 宠物测试台(目录: 目录))
            {
                first.管理.领养宠物(first.玩家, false);
            }
            // The file is edited only after the first bench is disposed, so nothing from that
            // bench can overwrite the change.
            var file = Path.Combine(目录, "save.json");
            var json = JsonNode.Parse(File.ReadAllText(file))!.AsObject();
            // Text where a true or false value belongs; the JSON itself stays well formed, so the
            // failure comes from the type of this one entry.
            json[玩家.是否领养宠物键] = "养了";
            File.WriteAllText(file, json.ToJsonString());

            using var again = new 宠物测试台(是否继续游戏: true, 目录: 目录);
            // A failed load may lead to another scene load, so wait until none is pending, then
            // run two more frames before looking at the result.
            again.Host.RunUntil(() => again.Host.Engine.Scenes.PendingLoad is null, 10);
            again.Host.RunFrames(2);
            // Either outcome is accepted, a backup or an unreadable save, but the reason must name
            // the faulty key.
            Assert.True(开局结果.存档无法读取 || 开局结果.已从备份恢复);
            Assert.Contains(玩家.是否领养宠物键, 开局结果.原因);
            Assert.Null(宠物管理器.Instance!.当前宠物);
            Assert.True(宠物管理器.Instance.宠物领养点!.ActiveSelf);
        }
        finally
        {
            Directory.Delete(目录, true);
        }
    }

    [Fact]
    public void 没领养就关掉页面_什么也没变_继续游戏也没有狗()
    {
        var 目录 = 游戏测试台.新目录();
        try
        {
            using (var first = new 宠物测试台(目录: 目录))
            {
                first.打开页面();
                Assert.True(first.按钮("领养关闭Btn").Click());
                first.Host.RunSeconds(0.5f);
                Assert.False(first.页面已打开);
                Assert.Null(first.宠物);
                Assert.True(first.管理.宠物领养点!.ActiveSelf);
                存储系统.Instance!.Save();
            }
            // Declared inside the try block, so it is disposed before the finally block deletes
            // its directory.
            using var again = new 宠物测试台(是否继续游戏: true, 目录: 目录);
            Assert.Null(again.宠物);
            Assert.Equal(100f, 心情(again.玩家).最大值.Value);
        }
        finally
        {
            Directory.Delete(目录, true);
        }
    }

    [Fact]
    public void 角色往前走_狗跟着走_停下后狗走到两步内也停下()
    {
        using var 台 = new 宠物测试台();
        台.管理.领养宠物(台.玩家, false);
        var pet = 台.宠物!;
        台.Host.KeyPress(Key.D);
        台.Host.RunSeconds(2f);
        Assert.True(pet.isFollowing);
        Assert.True(pet.facingRight);
        Assert.True(pet.animator!.GetBool(宠物.动画参数));
        台.Host.KeyRelease(Key.D);
        // The dog trails behind while the character walks, so it needs time after the key is
        // released to close the gap and stop.
        台.Host.RunSeconds(3f);

        var d = 台.玩家.Transform.WorldPosition - pet.Transform.WorldPosition;
        Assert.InRange(new Vector2(d.X, d.Y).Length(), 0f, pet.followDistance);
        Assert.False(pet.isFollowing);
        Assert.False(pet.animator.GetBool(宠物.动画参数));

        台.走(Key.A, 1.5f);
        Assert.False(pet.facingRight);
        // Facing left is shown by mirroring the sprite through a negative X scale.
        Assert.True(pet.Transform.LocalScale.X < 0f);
    }

    /// <summary>
    /// The limit itself counts as near: at exactly 2 the dog stays, at 2.01 it starts to walk.
    /// </summary>
    [Theory]
    [InlineData(2f, false)]
    [InlineData(2.01f, true)]
    public void 两步以内站着不动_再远一点就走(float 距离, bool 走)
    {
        using var 台 = new 宠物测试台();
        台.管理.领养宠物(台.玩家, false);
        var pet = 台.宠物!;
        var p = 台.玩家.Transform.WorldPosition;
        pet.Transform.WorldPosition = p - new Vector3(距离, 0f, 0f);

        // A single short frame is enough to see the decision, before walking can bring the dog
        // back inside the limit.
        台.Host.RunFrames(1, 0.02f);

        Assert.Equal(走, pet.isFollowing);
        Assert.Equal(走, pet.animator!.GetBool(宠物.动画参数));
        Assert.Equal(走, pet.Transform.WorldPosition.X > p.X - 距离);
    }

    [Fact]
    public void 狗的步子跟着角色的速度_角色变快狗也变快()
    {
        using var 台 = new 宠物测试台();
        台.管理.领养宠物(台.玩家, false);
        var pet = 台.宠物!;
        var 速度 = 台.玩家.额外属性Dict[额外属性类型.速度];
        float 倍率 = 台.玩家.GetComponent<玩家移动>()!.速度倍率;
        Assert.Equal(倍率, pet.速度倍率);

        // Puts the dog 5 units to the left, beyond the follow distance of 2, and returns how far
        // it moves in one frame of 0.02 seconds. Resetting the position each time makes the two
        // measurements comparable.
        float 一步()
        {
            var p = 台.玩家.Transform.WorldPosition;
            pet.Transform.WorldPosition = p - new Vector3(5f, 0f, 0f);
            台.Host.RunFrames(1, 0.02f);
            return pet.Transform.WorldPosition.X - (p.X - 5f);
        }

        Assert.Equal(速度.获取数值() * 倍率 * 0.02f, 一步(), 4);
        float 之前 = 速度.获取数值();
        速度.修改数值(5f);
        // Speed is read again while following: adding 5 lengthens the step by 5 * 0.02 = 0.1 times
        // the multiplier.
        Assert.Equal((之前 + 5f) * 倍率 * 0.02f, 一步(), 4);
    }

    [Fact]
    public void 没有狗时传送什么也不做_有狗时狗立刻到那里()
    {
        using var 台 = new 宠物测试台();
        台.管理.传送至玩家位置(new Vector3(10f, 0f, 0f));
        Assert.Null(台.宠物);
        Assert.Empty(台.Host.Scene.FindAll<宠物>());

        台.管理.领养宠物(台.玩家, false);
        var target = 台.玩家.Transform.WorldPosition + new Vector3(1f, 0f, 0f);
        台.宠物!.Transform.WorldPosition = target - new Vector3(8f, 0f, 0f);
        // No frame runs between this call and the check, so the dog must arrive within the call
        // itself and not by walking.
        台.管理.传送至玩家位置(target);
        Assert.Equal(target, 台.宠物.Transform.WorldPosition);
    }

    [Fact]
    public void 角色坐车到了远处_狗不用跑过去_下一帧就在身旁()
    {
        using var 台 = new 宠物测试台();
        台.管理.领养宠物(台.玩家, false);
        var p = 台.玩家.Transform.WorldPosition;
        // The bus moves only the character; the dog must not run half the street after it.
        台.玩家.Transform.WorldPosition = p + new Vector3(150f, 0f, 0f);
        台.Host.RunFrames(1);
        var pet = 台.宠物!.Transform.WorldPosition;
        // At 150 units the dog is moved beside the character, one unit to the right, whereas at 5
        // units it walks.
        Assert.Equal(台.玩家.Transform.WorldPosition.X + 1f, pet.X, 3);
        Assert.Equal(台.玩家.Transform.WorldPosition.Y, pet.Y, 3);
    }

    [Fact]
    public void 角色上了高处_狗朝着角色斜着走上去()
    {
        using var 台 = new 宠物测试台();
        台.管理.领养宠物(台.玩家, false);
        var p = 台.玩家.Transform.WorldPosition;
        台.宠物!.Transform.WorldPosition = p;
        // Offsets of 4 and 3 put the character 5 units away in a straight line, so the dog must
        // close the gap on both axes to get within its follow distance.
        台.玩家.Transform.WorldPosition = p + new Vector3(4f, 3f, 0f);
        台.Host.RunSeconds(4f);
        var d = 台.玩家.Transform.WorldPosition - 台.宠物.Transform.WorldPosition;
        Assert.InRange(new Vector2(d.X, d.Y).Length(), 0f, 台.宠物.followDistance);
    }
}
