/*
 * Tests the small helpers for enums, dictionaries and lists. The enum helpers parse names strictly
 * and build dictionaries with one entry per member in value order; the dictionary helpers create
 * entries for given keys or reset values in place; the list helper moves an element to the end.
 * Several tests check identity as well as content, because sharing one object or array between
 * entries or callers would let a change in one place show up in another.
 */
using Utility;
using 角色部分;
using 角色部分.玩家部分;

namespace Foothold.Game.Tests.rewards.random;

public class 集合工具Tests
{
    private sealed class 计数
    {
        public int 值;
    }

    /// <summary>
    /// Declared out of value order on purpose, so a result in declaration order can be told from
    /// one sorted by value.
    /// </summary>
    private enum 乱序 { 丙 = 2, 甲 = 0, 乙 = 1 }

    [Theory]
    [InlineData("体格", 等级类型.体格)]
    [InlineData("精神", 等级类型.精神)]
    public void 按名称转换枚举(string name, 等级类型 expected) =>
        Assert.Equal(expected, 枚举.转换为枚举类型(default(等级类型), name));

    /// <summary>
    /// Enum.Parse would accept "1", the name with a leading space and the comma list, so the helper
    /// has to be stricter than the library call. Null gives the same FormatException as an unknown
    /// name.
    /// </summary>
    [Theory]
    [InlineData("不存在")]
    [InlineData("1")]
    [InlineData(" 体格")]
    [InlineData("体格,身手")]
    [InlineData("")]
    [InlineData(null)]
    public void 不是成员名称时报格式错误(string? name) =>
        Assert.Throws<FormatException>(() => 枚举.转换为枚举类型(等级类型.体格, name!));

    [Fact]
    public void 名称区分大小写()
    {
        Assert.Equal(DayOfWeek.Monday, 枚举.转换为枚举类型(DayOfWeek.Sunday, "Monday"));
        Assert.Throws<FormatException>(() => 枚举.转换为枚举类型(DayOfWeek.Sunday, "monday"));
    }

    [Fact]
    public void 枚举长度与全部成员()
    {
        // The count follows the enum, so adding or removing a member means changing this number.
        Assert.Equal(41, 枚举.获取长度(typeof(触发条件类型)));
        Assert.Equal(4, 枚举.获取长度(等级类型.智力));
        Assert.Equal(new[] { 乱序.甲, 乱序.乙, 乱序.丙 }, 枚举.获取所有枚举<乱序>());
        // The caller owns the array it gets.
        枚举.获取所有枚举<乱序>()[0] = 乱序.丙;
        Assert.Equal(乱序.甲, 枚举.获取所有枚举<乱序>()[0]);
    }

    [Fact]
    public void 枚举空字典每个成员一项且按值排序()
    {
        var numbers = 枚举.生成序列化枚举空字典<乱序, float>();
        Assert.Equal(new[] { 乱序.甲, 乱序.乙, 乱序.丙 }, numbers.Keys);
        Assert.All(numbers.Values, v => Assert.Equal(0f, v));

        var objects = 枚举.新生成枚举空字典<等级类型, 计数>(null);
        Assert.Equal(4, objects.Count);
        // Writing to one entry shows that each key got its own object; a shared instance would
        // make the next check read 5.
        objects[等级类型.体格].值 = 5;
        Assert.Equal(0, objects[等级类型.身手].值);
        Assert.NotSame(objects[等级类型.体格], objects[等级类型.身手]);

        Assert.Equal(4, 枚举.生成序列化枚举空字典<等级类型, 计数>(objects).Count);
    }

    [Fact]
    public void 按给定键创建字典()
    {
        var d = 字典.创建字典<等级类型, List<int>>([等级类型.精神, 等级类型.体格]);
        // The keys keep the order they were given in, which here is not the enum's value order.
        Assert.Equal(new[] { 等级类型.精神, 等级类型.体格 }, d.Keys);
        Assert.NotSame(d[等级类型.精神], d[等级类型.体格]);
        // Without a key list, one entry is made for each enum member.
        Assert.Equal(4, 字典.创建字典<等级类型, int>().Count);
    }

    [Fact]
    public void 重置字典保留键()
    {
        var d = new Dictionary<string, float> { ["x"] = 3, ["y"] = -1 };
        字典.重置字典(d);
        Assert.Equal(new[] { "x", "y" }, d.Keys);
        Assert.Equal(new[] { 0f, 0f }, d.Values);
    }

    /// <summary>
    /// "d" is not in the list and is appended, so the call leaves the element at the end whether or
    /// not it was there before.
    /// </summary>
    [Theory]
    [InlineData("b", new[] { "a", "c", "b" })]
    [InlineData("d", new[] { "a", "b", "c", "d" })]
    [InlineData("c", new[] { "a", "b", "c" })]
    public void 移动至最后(string data, string[] expected)
    {
        var list = new List<string> { "a", "b", "c" };
        列表.移动至最后(list, data);
        Assert.Equal(expected, list);
    }

    [Fact]
    public void 只移动第一次出现()
    {
        var list = new List<string> { "b", "a", "b" };
        列表.移动至最后(list, "b");
        // The first "b" is removed and added at the end, behind the one already there.
        Assert.Equal(new[] { "a", "b", "b" }, list);
    }
}
