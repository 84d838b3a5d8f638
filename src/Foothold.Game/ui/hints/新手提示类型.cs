namespace 管理器.UI部分;

/// <summary>The moments of a first run that get a hint; the names are the preference keys' endings.</summary>
public enum 新手提示类型 { 废品, 垃圾箱, 路人, 建筑, 夜晚 }
