namespace SO;

/// <summary>A configuration file that is missing or malformed; the message names the file and the field.</summary>
public sealed class 配置异常 : Exception
{
    public 配置异常(string 文件, string 字段, string 原因, Exception? inner = null)
        : base($"配置错误！文件“{文件}”的字段“{字段}”：{原因}", inner)
    {
        this.文件 = 文件;
        this.字段 = 字段;
    }

    public string 文件 { get; }

    public string 字段 { get; }
}
