namespace Foothold.Engine.Tests.Storage;

// Shapes like the game's own save records: Chinese enum members, public fields and properties mixed.
public enum 等级类型 { 体格, 身手, 智力, 精神 }

public enum 物品二级标签类型 { 面包, 啤酒, 香烟 }

public sealed class 技能信息
{
    public string 名称 = string.Empty;
    public int 等级;
}

public sealed class 废品存储数据
{
    public int 数量;
    public float 单价 { get; set; }
    public List<string> 来源 = [];
}

public sealed class 成就记录
{
    public int 翻垃圾次数;
    public int 乞讨次数;
    public string 称号 { get; set; } = "无";
    public int 只读 { get; } = 7;
}
