/*
 * Exercises the player's bag: stacking, slot order, use, random loss, daily counters, and saving
 * and loading. xUnit creates a new instance for each test, so each starts from a fresh game whose
 * bag holds one 果酱面包 in slot 0 and one 青鸟啤酒 in slot 1, which is why the first new item is looked
 * for at index 2. Notices are captured in _消息 through the static 消息通道, and 计数效果 records how often
 * a tool or food applied its effect.
 */
using Foothold.Engine.Random;
using Utility;
using 存储部分.背包部分;
using 提示部分;
using 物品部分;
using 管理器;
using 系统部分;
using 角色部分.属性部分;
using 角色部分.玩家部分;

namespace Foothold.Game.Tests.Items;

public sealed class 玩家背包Tests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the game has already started when _消息
    /// begins to receive notices.
    /// </summary>
    private readonly 游戏测试台 _bench = 游戏测试台.启动(false);
    private readonly List<string> _消息 = [];

    public 玩家背包Tests() => 消息通道.设置接收者(_消息.Add);

    private 玩家背包 背包 => _bench.玩家.玩家背包;

    private static 物品管理器 物品 => 物品管理器.Instance!;

    /// <summary>
    /// The receiver is static and would otherwise keep pointing at this test's list after the test
    /// ends.
    /// </summary>
    public void Dispose()
    {
        消息通道.设置接收者(null);
        _bench.Dispose();
    }

    private static string 获得(string name, int n) => "获得" + 颜色.颜色修正(name) + " *" + n;

    /// <summary>
    /// Callers pass a negative count, so using one item reads "*-1".
    /// </summary>
    private static string 消耗(string name, int n) => "消耗" + 颜色.颜色修正(name) + " *" + n;

    /// <summary>
    /// Registering the tool under its name lets a saved record, which holds only name and count, be
    /// turned back into this object on load.
    /// </summary>
    private 道具 登记道具(string name, 计数效果 effect)
    {
        var tool = new 道具(name, 10, [effect]);
        物品.物品Dict[name] = tool;
        return tool;
    }

    /// <summary>
    /// Reads the first slots up to the occupied count, which works because filled slots stay
    /// together at the front of the list.
    /// </summary>
    private string[] 占用的名称()
    {
        var names = new string[背包.占用的槽位数量];
        for (var i = 0; i < names.Length; i++)
        {
            names[i] = 背包.背包槽List[i].获取物品名称();
        }
        return names;
    }

    [Fact]
    public void 新游戏带着面包和啤酒_没有通知()
    {
        Assert.Equal(["果酱面包", "青鸟啤酒"], 占用的名称());
        Assert.Equal(1, 背包.背包槽List[0].物品数量);
        Assert.Equal(_bench.玩家.背包容量, 背包.背包槽List.Count);
        Assert.Empty(_消息);
    }

    /// <summary>
    /// Bread is already carried, so 1 + 2 = 3 in slot 0 with two slots taken; 馒头 is new, opens slot
    /// 2 and makes it three. The return value is true only when a new slot was taken.
    /// </summary>
    [Theory]
    [InlineData("果酱面包", 2, false, 3, 2)]
    [InlineData("馒头", 2, true, 2, 3)]
    [InlineData("馒头", 1, true, 1, 3)]
    public void 添加_同名叠加_新物品占第一个空槽(string name, int n, bool 新槽, int 数量, int 占用)
    {
        var taken = 背包.添加物品(物品.获取物品(name), n, true);
        Assert.Equal(新槽, taken);
        Assert.Equal(占用, 背包.占用的槽位数量);
        Assert.Equal(数量, 背包.背包槽List[新槽 ? 2 : 0].物品数量);
        Assert.Equal([获得(name, n)], _消息);
    }

    [Fact]
    public void 背包满了_新物品被拒并告诉玩家_已有的还能叠加()
    {
        var names = new List<string>(物品.物品Dict.Keys);
        var i = 0;
        // Fills the free slots with names not yet carried. Afterwards i points just past the last
        // name tried; the item table must hold more names than the bag has slots, and names[i]
        // must not be a starting item.
        while (背包.占用的槽位数量 < 背包.背包槽List.Count)
        {
            if (!背包.道具检测(names[i]))
            {
                背包.添加物品(物品.获取物品(names[i]), 1, false);
            }
            i++;
        }
        var extra = names[i];
        Assert.False(背包.能否放入(extra));
        Assert.True(背包.能否放入("果酱面包"));

        Assert.Equal(添加结果.背包已满, 背包.尝试添加物品(物品.获取物品(extra), 1, true));
        Assert.False(背包.道具检测(extra));
        Assert.Equal(["背包已满，" + 颜色.颜色修正(extra) + "没有放进去"], _消息);

        Assert.Equal(添加结果.叠加, 背包.尝试添加物品(物品.获取物品("果酱面包"), 1, false));
        Assert.Equal(2, 背包.背包槽List[0].物品数量);
    }

    [Fact]
    public void 用掉最后一个_槽位挪到最后_下一个新物品填第一个空槽()
    {
        背包.添加物品(物品.获取物品("馒头"), 1, false);
        // Keeps the slot object itself, since emptying it moves it to the end of the list and
        // index 0 then means another slot.
        var bread = 背包.背包槽List[0];
        背包.切换当前背包槽(bread);
        var before = _bench.属性(基础属性类型.饱食度).当前值.Value;
        // Makes room below the maximum, so the bread's 18 points arrive in full: from 100, for
        // example, 100 - 50 + 18 = 68.
        _bench.玩家.修改基础属性(基础属性类型.饱食度, -50f);
        _消息.Clear();

        背包.使用当前物品();

        Assert.Equal(before - 50f + 18f, _bench.属性(基础属性类型.饱食度).当前值.Value);
        Assert.Contains(消耗("果酱面包", -1), _消息);
        Assert.True(bread.是否为空);
        Assert.Same(bread, 背包.背包槽List[^1]);
        Assert.Equal(["青鸟啤酒", "馒头"], 占用的名称());
        Assert.Contains(物品二级标签类型.主食, 背包.每日使用的消耗品);
        Assert.Equal(1, 背包.二级标签物品每日使用次数Dict[物品二级标签类型.主食]);

        // The emptied slot is still selected but cannot be used again.
        背包.使用当前物品();
        Assert.Equal(1, 背包.二级标签物品每日使用次数Dict[物品二级标签类型.主食]);

        背包.添加物品(物品.获取物品("香蕉"), 1, false);
        Assert.Equal(["青鸟啤酒", "馒头", "香蕉"], 占用的名称());
    }

    [Fact]
    public void 使用消耗品_只为有变化的属性发通知_效果按标签生效()
    {
        var effect = new 计数效果();
        var food = new 消耗品("试验品", 物品二级标签类型.肉, 5, 10f, 0f, -5f, [effect]);
        _bench.玩家.修改基础属性(基础属性类型.饱食度, -30f);
        背包.添加物品(food, 1, false);
        背包.切换当前背包槽(背包.背包槽List[2]);
        _消息.Clear();

        背包.使用当前物品();

        // The zero change gives no notice, and list equality also fixes the order: attribute
        // changes first, the consumed item last.
        Assert.Equal(["<sprite=0>+10", "<sprite=2>-5", 消耗("试验品", -1)], _消息);
        Assert.Equal(1, effect.获取次数);
        Assert.Equal(1, 背包.二级标签物品每日使用次数Dict[物品二级标签类型.肉]);
    }

    [Fact]
    public void 消耗品自己的效果拿走了最后一件_占用数不变负_之后还能放入()
    {
        var 丢失 = 数据工厂.生成效果("丢失随机物品|1")!;
        var food = new 消耗品("自噬试验品", 物品二级标签类型.肉, 5, 0f, 0f, 0f, [丢失]);
        while (背包.占用的槽位数量 > 0) 背包.移除随机物品();
        // With the bag emptied first, this food is the only thing its own effect can take, so the
        // loss and the use compete for the same last unit.
        背包.添加物品(food, 1, false);
        背包.切换当前背包槽(背包.背包槽List[0]);

        背包.使用当前物品();

        Assert.Equal(0, 背包.占用的槽位数量);
        // Had the count slipped to -1, this addition would bring it to 0 instead of 1.
        背包.添加物品(物品.获取物品("馒头"), 1, false);
        Assert.Equal(1, 背包.占用的槽位数量);
        Assert.Equal("馒头", 背包.背包槽List[0].获取物品名称());
    }

    [Fact]
    public void 使用计入标签次数_每日重置清零()
    {
        // One beer is carried already, so 1 + 2 - 2 uses leaves the single one checked below.
        背包.添加物品(物品.获取物品("青鸟啤酒"), 2, false);
        背包.切换当前背包槽(背包.背包槽List[1]);
        背包.使用当前物品();
        背包.使用当前物品();
        Assert.Equal(2, 背包.二级标签物品每日使用次数Dict[物品二级标签类型.酒]);
        Assert.Equal(1, 背包.背包槽List[1].物品数量);

        _bench.时间.每日结束时.Invoke();

        Assert.Empty(背包.每日使用的消耗品);
        Assert.All(背包.二级标签物品每日使用次数Dict.Values, v => Assert.Equal(0, v));
    }

    [Fact]
    public void 不能用的_没选_道具_都不会被用掉()
    {
        // Nothing is selected yet, so this call must simply do nothing.
        背包.使用当前物品();
        var tool = 登记道具("试验背心", new 计数效果());
        背包.添加物品(tool, 1, false);
        背包.切换当前背包槽(背包.背包槽List[2]);
        背包.使用当前物品();
        Assert.Equal(1, 背包.背包槽List[2].物品数量);
        Assert.Empty(背包.每日使用的消耗品);
    }

    [Fact]
    public void 道具进包生效_第二件不再生效_随机丢失最后一件才撤销()
    {
        var effect = new 计数效果();
        var tool = 登记道具("试验背心", effect);
        // Only the tool is carried, so every random loss hits it.
        用光初始物品();

        Assert.True(背包.添加物品(tool, 1, true));
        // The same tool stacks to 3 without applying its effect again, so 持有 stays 1 until the
        // last unit is lost.
        Assert.False(背包.添加物品(tool, 2, true));
        Assert.Equal(1, effect.持有);

        _消息.Clear();
        背包.移除随机物品();
        Assert.Equal([消耗("试验背心", -1)], _消息);
        Assert.Equal(2, 背包.背包槽List[0].物品数量);
        Assert.Equal(1, effect.持有);

        背包.移除随机物品();
        背包.移除随机物品();
        Assert.Equal(0, 背包.占用的槽位数量);
        Assert.Equal(0, effect.持有);
        Assert.Equal(1, effect.移除次数);

        // Losing from an empty bag must not withdraw the effect a second time.
        背包.移除随机物品();
        Assert.Equal(1, effect.移除次数);
    }

    [Fact]
    public void 随机丢失只从占用的槽里挑()
    {
        GameRandom.Seed(3);
        背包.添加物品(物品.获取物品("馒头"), 3, false);
        // 1 + 1 + 3 = 5 units, so five losses empty the bag only if none of them is spent on an
        // empty slot.
        for (var i = 0; i < 5; i++)
        {
            背包.移除随机物品();
        }
        Assert.Equal(0, 背包.占用的槽位数量);
        Assert.All(背包.背包槽List, s => Assert.True(s.是否为空));
        背包.移除随机物品();
    }

    [Fact]
    public void 保存记下非空槽_继续时按顺序恢复_道具效果只恢复一次()
    {
        var effect = new 计数效果();
        var tool = 登记道具("试验背心", effect);
        背包.添加物品(物品.获取物品("馒头"), 4, false);
        背包.添加物品(tool, 2, false);
        // Using up bread and beer moves their slots to the end, so the saved order begins with 馒头.
        用光初始物品();
        背包.添加物品(物品.获取物品("香蕉"), 1, false);
        存储系统.Instance!.Save();

        var saved = _bench.存档.存储.Get<List<物品槽存储数据>>(玩家背包.槽List键);
        var savedNames = saved.ConvertAll(r => r.物品名称 + "*" + r.物品数量);
        Assert.Equal(["馒头*4", "试验背心*2", "香蕉*1"], savedNames);

        var restored = new 玩家背包(_bench.玩家, true);
        Assert.Equal(0, restored.占用的槽位数量);
        restored.Load();

        Assert.Equal(saved.Count, restored.占用的槽位数量);
        for (var i = 0; i < saved.Count; i++)
        {
            var slot = restored.背包槽List[i];
            Assert.Equal(savedNames[i], slot.获取物品名称() + "*" + slot.物品数量);
        }
        // The first count comes from adding the tool before the save, the second from Load; the
        // stack of 2 is restored as a single unit of effect.
        Assert.Equal(1, effect.获取次数);
        Assert.Equal(1, effect.恢复次数);
        Assert.Empty(_消息.FindAll(m => m.Contains("试验背心") && m.StartsWith("获得", StringComparison.Ordinal)));
    }

    [Fact]
    public void 存档里已不存在的物品被跳过并记录错误()
    {
        // The unknown item comes first, so finding 馒头 in slot 0 shows that a skipped record leaves
        // no gap.
        _bench.存档.写入(玩家背包.槽List键, new List<物品槽存储数据> { new("早就下架的东西", 2), new("馒头", 3) });
        using var log = Foothold.Engine.Logging.LogCapture.Start();
        var restored = new 玩家背包(_bench.玩家, true);
        restored.Load();
        Assert.Equal(["馒头"], [restored.背包槽List[0].获取物品名称()]);
        Assert.Equal(1, restored.占用的槽位数量);
        Assert.True(log.Contains("早就下架的东西"));
    }

    /// <summary>
    /// Index 0 works both times because the emptied bread slot goes to the end and the beer moves
    /// up. Needs the two starting items in front, one unit each.
    /// </summary>
    private void 用光初始物品()
    {
        for (var i = 0; i < 2; i++)
        {
            背包.切换当前背包槽(背包.背包槽List[0]);
            背包.使用当前物品();
        }
    }
}
