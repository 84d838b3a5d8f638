namespace 管理器.建筑部分;

/// <summary>
/// What one kind of shop or stall sells: how many shelves it has, the most pieces a shelf holds, and the goods
/// it draws its stock from (none listed: anything in the catalogue).
/// </summary>
public sealed record 货架(string 种类, int 槽位数量, int 最大物品数量, IReadOnlyList<string> 货品名称List, int 行号);
