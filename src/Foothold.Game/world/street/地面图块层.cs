namespace 管理器;

/// <summary>
/// The street's ground as a grid of cells: which cells hold a ground tile. Cell (0, 0) is the lower-left
/// corner of the bounds at world (<see cref="最小X"/>, <see cref="最小Y"/>); y counts upwards.
/// </summary>
public sealed class 地面图块层
{
    private readonly bool[] _图块;

    public 地面图块层(int 最小X, int 最小Y, int 宽, int 高, float 单元宽 = 1f, float 单元高 = 1f)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(宽);
        ArgumentOutOfRangeException.ThrowIfNegative(高);
        this.最小X = 最小X;
        this.最小Y = 最小Y;
        this.宽 = 宽;
        this.高 = 高;
        this.单元宽 = 单元宽;
        this.单元高 = 单元高;
        _图块 = new bool[宽 * 高];
    }

    public int 最小X { get; }
    public int 最小Y { get; }
    public int 宽 { get; }
    public int 高 { get; }
    public float 单元宽 { get; }
    public float 单元高 { get; }

    /// <summary>One row of pavement whose top lies at world y <paramref name="顶面Y"/>, covering x from <paramref name="左端"/> to <paramref name="右端"/>.</summary>
    public static 地面图块层 一行地面(float 左端, float 右端, int 顶面Y = 0)
    {
        int 左 = (int)MathF.Floor(左端);
        int 宽 = Math.Max(0, (int)MathF.Ceiling(右端) - 左);
        var 层 = new 地面图块层(左, 顶面Y - 1, 宽, 1);
        for (int x = 0; x < 宽; x++)
        {
            层.设置(x, 0, true);
        }
        return 层;
    }

    /// <summary>Whether cell (x, y) of the bounds holds a tile; cells outside the bounds hold none.</summary>
    public bool 有图块(int x, int y) => x >= 0 && x < 宽 && y >= 0 && y < 高 && _图块[x + y * 宽];

    public void 设置(int x, int y, bool 有)
    {
        if (x < 0 || x >= 宽 || y < 0 || y >= 高)
        {
            throw new ArgumentOutOfRangeException(nameof(x), $"格子({x}, {y})不在地面范围内");
        }
        _图块[x + y * 宽] = 有;
    }
}
