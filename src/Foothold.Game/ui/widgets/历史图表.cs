using Foothold.Engine.Core;
using Foothold.Engine.Rendering;
using Foothold.Engine.UI;
using 角色部分.系统部分;

namespace UI组件.小组件;

/// <summary>
/// The run's history as lines over the days: money on its own scale, and satiety, hygiene and mood on the
/// attributes' scale. The lines are laid as runs of small squares when the data is set, so drawing a frame
/// only copies them into the draw list.
/// </summary>
public sealed class 历史图表 : UiNode
{
    public static readonly Color 金钱色 = new(130, 214, 120);
    public static readonly Color 饱食度色 = new(236, 168, 72);
    public static readonly Color 卫生色 = new(96, 182, 226);
    public static readonly Color 心情色 = new(236, 112, 140);
    private static readonly Color 网格色 = new(255, 255, 255, 36);

    private const float 点距 = 3f;
    private const float 线宽 = 5f;
    private const float 节点宽 = 11f;

    private readonly List<(RectF 区域, Color 颜色)> _笔画 = [];
    private float _宽;
    private float _高;

    public 历史图表(string name = "历史图表") : base(name)
    {
    }

    /// <summary>Days drawn; 0 before <see cref="设置"/>.</summary>
    public int 天数 { get; private set; }

    /// <summary>The highest money shown, the top of the money scale.</summary>
    public float 金钱上限 { get; private set; }

    /// <summary>The top of the attributes' scale.</summary>
    public float 属性上限 { get; private set; }

    /// <summary>Lays the lines for <paramref name="记录List"/> in a chart of <paramref name="宽"/> × <paramref name="高"/> design pixels.</summary>
    public void 设置(IReadOnlyList<每日记录> 记录List, float 宽, float 高)
    {
        _宽 = 宽;
        _高 = 高;
        _笔画.Clear();
        天数 = 记录List.Count;
        金钱上限 = 10f;
        属性上限 = 100f;
        foreach (var r in 记录List)
        {
            金钱上限 = MathF.Max(金钱上限, r.金钱);
            属性上限 = MathF.Max(属性上限, MathF.Max(r.饱食度, MathF.Max(r.卫生, r.心情)));
        }
        for (int i = 0; i <= 4; i++)
        {
            _笔画.Add((new RectF(0f, 高 * i / 4f, 宽, 2f), 网格色));
        }
        if (记录List.Count == 0) return;
        画线(记录List, r => r.金钱 / 金钱上限, 金钱色);
        画线(记录List, r => r.饱食度 / 属性上限, 饱食度色);
        画线(记录List, r => r.卫生 / 属性上限, 卫生色);
        画线(记录List, r => r.心情 / 属性上限, 心情色);
    }

    protected override void OnRender(RenderList list, in UiDrawContext ctx)
    {
        if (_宽 <= 0f || _高 <= 0f) return;
        var w = ctx.WorldRect;
        float sx = w.Width / _宽, sy = w.Height / _高;
        foreach (var (r, c) in _笔画)
        {
            var color = c.WithAlpha(ctx.Opacity);
            if (color.A == 0) continue;
            list.FillRect(new RectF(w.X + r.X * sx, w.Y + r.Y * sy, r.Width * sx, r.Height * sy), color, 0f);
        }
    }

    private void 画线(IReadOnlyList<每日记录> 记录List, Func<每日记录, float> 比例, Color 颜色)
    {
        int n = 记录List.Count;
        float X(int i) => n == 1 ? _宽 / 2f : _宽 * i / (n - 1);
        float Y(int i) => _高 * (1f - Math.Clamp(比例(记录List[i]), 0f, 1f));
        for (int i = 0; i + 1 < n; i++)
        {
            float x0 = X(i), y0 = Y(i), x1 = X(i + 1), y1 = Y(i + 1);
            float 长 = MathF.Sqrt((x1 - x0) * (x1 - x0) + (y1 - y0) * (y1 - y0));
            int steps = Math.Max(1, (int)(长 / 点距));
            for (int s = 0; s <= steps; s++)
            {
                float t = s / (float)steps;
                点(x0 + (x1 - x0) * t, y0 + (y1 - y0) * t, 线宽, 颜色);
            }
        }
        for (int i = 0; i < n; i++)
        {
            点(X(i), Y(i), 节点宽, 颜色);
        }
    }

    private void 点(float x, float y, float size, Color color) =>
        _笔画.Add((new RectF(x - size / 2f, y - size / 2f, size, size), color));
}
