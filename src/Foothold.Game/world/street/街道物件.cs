namespace 管理器;

/// <summary>
/// One thing standing on the street as the layout table places it: its kind (垃圾箱, 回收站, 工作地点 …), its
/// name, its world x and a free parameter for what that kind needs besides (a job type, a station number).
/// </summary>
public sealed record 街道物件(string 类别, string 名称, float X, string 参数, int 行号);
