/*
 * Exercises the tool that places objects on ground positions: at even steps, at random, and at
 * random with a minimum distance. The constructor prepares one tool over ten positions and an
 * empty layer, and every test in the class starts from that fresh state. Results are read back
 * through 已放置X, which looks at the layer's children and not at anything the tool reports. Refusals
 * are checked through the captured log.
 */
using System.Numerics;
using Foothold.Engine.Hosting;
using Foothold.Engine.Logging;
using Foothold.Engine.Random;
using Foothold.Engine.Scenes;
using 管理器;

namespace Foothold.Game.Tests.Street;

/// <summary>The designer's placement tool over a flat street of ten ground tiles.</summary>
public sealed class 排序器Tests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly 排序器 _工具;
    private readonly SceneObject _层;

    public 排序器Tests()
    {
        GameRandom.Seed(3);
        var scene = _host.Scene;
        _工具 = scene.Create("排序器").AddComponent<排序器>();
        _工具.地面 = 地面图块层.一行地面(0f, 10f);
        // Fills 地面位置List from the ground row assigned just above, so it has to come after that
        // assignment.
        _工具.加载所有地面位置();
        _层 = scene.Create("布置层");
        _工具.层位置 = _层;
        _工具.生成对象 = (s, 父) => s.Create("路灯", 父);
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Runs one frame before reading the layer. The sorting lets the distance test compare
    /// neighbours only: if each neighbour is far enough away, so is every other pair.
    /// </summary>
    private List<float> 已放置X()
    {
        _host.RunFrames(1);
        return _层.Children.Select(c => c.Transform.WorldPosition.X).OrderBy(x => x).ToList();
    }

    [Fact]
    public void 均匀布置_从首位起每隔几个放一个_首位等于总数时清空不报错_超过时报错不动()
    {
        Assert.Equal(10, _工具.地面位置List.Count);
        (_工具.首位间隔, _工具.间隔距离) = (2, 3);
        _工具.生成();
        var xs = 已放置X();
        // Starting at index 2 with a step of 3 gives 2, 5 and 8; the next would be 11, past the
        // last index 9.
        Assert.Equal([_工具.地面位置List[2].X, _工具.地面位置List[5].X, _工具.地面位置List[8].X], xs);

        using var log = LogCapture.Start();
        // One more than the ten positions. The error must come before any clearing, so the three
        // earlier objects remain.
        _工具.首位间隔 = 11;
        _工具.生成();
        Assert.Equal(3, 已放置X().Count);
        Assert.Contains(log.OfType(LogType.Error), e => e.Message == "首位间隔大于地面位置List.Count");

        (_工具.首位间隔, _工具.间隔距离) = (2, 0);
        _工具.生成();
        Assert.Contains(log.OfType(LogType.Error), e => e.Message == "间隔必须大于0!");
        Assert.Equal(3, 已放置X().Count);

        _工具.首位间隔 = 10;
        _工具.间隔距离 = 1;
        // The log already holds the two errors from above, so the count is taken now and compared
        // afterwards. A first index of 10 equals the number of positions: the layer is cleared,
        // nothing is placed and no error is added.
        int 错误数 = log.OfType(LogType.Error).Count();
        _工具.生成();
        Assert.Empty(已放置X());
        Assert.Equal(错误数, log.OfType(LogType.Error).Count());
    }

    [Fact]
    public void 间隔随机布置_彼此不近于最小距离_放不下的只警告()
    {
        using var log = LogCapture.Start();
        _工具.RandomlyGenerate(_工具.生成对象, _层, 4, 3f);
        var xs = 已放置X();
        Assert.InRange(xs.Count, 1, 4);
        for (int i = 1; i < xs.Count; i++) Assert.True(xs[i] - xs[i - 1] >= 3f);
        // Each object that finds no place logs two warnings, so three placed out of four means two
        // warnings.
        Assert.Equal((4 - xs.Count) * 2, log.OfType(LogType.Warning).Count());

        // Ten positions one apart cannot hold eleven objects two apart.
        _工具.RandomlyGenerate(_工具.生成对象, _层, 11, 2f);
        Assert.True(已放置X().Count <= 5);
        Assert.Contains(log.OfType(LogType.Warning), e => e.Message == "Failed to generate object 11 of 11");
    }

    [Fact]
    public void 随机布置与重排_每个位置只用一次()
    {
        _工具.随机生成(_工具.生成对象!, _层, 6);
        Assert.Equal(6, 已放置X().Distinct().Count());

        // This overload moves existing objects instead of creating them. The crates do not become
        // children of the layer, yet the layer's six earlier objects are cleared, which is why it
        // is empty at the end.
        var 物件 = Enumerable.Range(0, 4).Select(i => _host.Scene.Create("箱" + i)).ToList();
        _工具.随机生成(物件, _层);
        Assert.Equal(4, 物件.Select(o => o.Transform.WorldPosition).Distinct().Count());
        Assert.All(物件, o => Assert.Contains(o.Transform.WorldPosition, _工具.地面位置List));
        Assert.Empty(已放置X());
    }

    /// <summary>
    /// The two points are exactly 2 apart, so a minimum of 2 passes and 2.01 fails. With no earlier
    /// positions to compare, any minimum passes.
    /// </summary>
    [Theory]
    [InlineData(2f, true)]
    [InlineData(2.01f, false)]
    public void 间隔检验_恰好等于最小距离也算够远(float 最小距离, bool 合适)
    {
        Assert.Equal(合适, 排序器.IsPositionSuitable(new Vector3(2, 0, 0), [new Vector3(0, 0, 0)], 最小距离));
        Assert.True(排序器.IsPositionSuitable(Vector3.Zero, [], 100f));
    }
}
