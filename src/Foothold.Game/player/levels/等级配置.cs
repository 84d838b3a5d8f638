namespace SO;

/// <summary>The designer values of the level curve.</summary>
public sealed record 等级配置(int 基础经验, int 每级额外提升的经验)
{
    public const string 文件名 = "等级配置.json";

    /// <summary>Used when the file cannot be read, so a broken file costs the designer values, not the run.</summary>
    public static readonly 等级配置 缺省 = new(15, 10);

    public static 等级配置 读取文件(string path)
    {
        var 文件 = Path.GetFileName(path);
        var json = Json字段读取.读取文件(path);
        return 解析(json, 文件);
    }

    public static 等级配置 解析(string json, string 文件)
    {
        var 读取 = new Json字段读取(文件);
        using var document = 读取.解析(json);
        var root = document.RootElement;
        var 基础经验 = 读取.整数(root, "基础经验", "基础经验");
        // A requirement of 0 would level up forever on any gain.
        if (基础经验 < 1)
        {
            throw 读取.错误("基础经验", "应至少为1");
        }
        var 每级 = 读取.整数(root, "每级额外提升的经验", "每级额外提升的经验");
        if (每级 < 0)
        {
            throw 读取.错误("每级额外提升的经验", "不能为负数");
        }
        return new 等级配置(基础经验, 每级);
    }
}
