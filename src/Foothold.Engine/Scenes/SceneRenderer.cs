using System.Numerics;
using Foothold.Engine.Core;
using Foothold.Engine.Rendering;

namespace Foothold.Engine.Scenes;

/// <summary>
/// Turns the live sprites and world text into draw commands through the first live camera. Keeps its lists
/// between frames so steady frames allocate nothing.
/// </summary>
internal sealed class SceneRenderer
{
    private static readonly RectF Screen = new(0, 0, 1920, 1080);

    // Kept in draw order across frames: each frame only repairs the order (sorting orders may change),
    // which for an already sorted list is one linear pass.
    private readonly List<Renderer2D> _sorted = [];
    private readonly List<Camera2D> _cameras = [];
    private readonly DrawOrderComparer _comparer = new();

    public Camera2D? ActiveCamera => _cameras.Count > 0 ? _cameras[0] : null;

    public void Add(Renderer2D s)
    {
        if (s.DrawIndex >= 0) return;
        s.DrawIndex = _sorted.Count;
        _sorted.Add(s);
    }

    // The last one takes the gap: the next frame's sort puts it back in its place. A sprite shown or hidden as
    // the character walks by costs no walk through every sprite of the street.
    public void Remove(Renderer2D s)
    {
        int i = s.DrawIndex;
        if (i < 0 || i >= _sorted.Count || _sorted[i] != s) return;
        var last = _sorted[^1];
        _sorted[i] = last;
        last.DrawIndex = i;
        _sorted.RemoveAt(_sorted.Count - 1);
        s.DrawIndex = -1;
    }

    public void AddCamera(Camera2D c) => _cameras.Add(c);

    public void RemoveCamera(Camera2D c) => _cameras.Remove(c);

    public void Render(RenderList list)
    {
        var camera = ActiveCamera;
        if (camera == null) return;
        SortForDrawing(_sorted, _comparer);
        for (int i = 0; i < _sorted.Count; i++)
        {
            var s = _sorted[i];
            if (s.Visible && s.HasContent && s.Tint.A > 0) s.Draw(list, camera, Screen);
        }
    }

    // Insertion sort: the draw order barely changes between frames, so this is close to linear, and unlike
    // Array.Sort with a comparer it allocates nothing.
    private static void SortForDrawing(List<Renderer2D> items, DrawOrderComparer comparer)
    {
        for (int i = 1; i < items.Count; i++)
        {
            var item = items[i];
            int j = i - 1;
            while (j >= 0 && comparer.Compare(items[j], item) > 0)
            {
                items[j + 1] = items[j];
                j--;
            }
            items[j + 1] = item;
        }
        for (int i = 0; i < items.Count; i++) items[i].DrawIndex = i;
    }

    private sealed class DrawOrderComparer : IComparer<Renderer2D>
    {
        public int Compare(Renderer2D? a, Renderer2D? b)
        {
            int order = a!.SortingOrder.CompareTo(b!.SortingOrder);
            return order != 0 ? order : a.Id.CompareTo(b.Id);
        }
    }
}
