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

    private readonly List<Renderer2D> _sprites = [];
    private readonly List<Camera2D> _cameras = [];
    private Renderer2D[] _drawOrder = new Renderer2D[256];
    private readonly DrawOrderComparer _comparer = new();

    public Camera2D? ActiveCamera => _cameras.Count > 0 ? _cameras[0] : null;

    public void Add(Renderer2D s) => _sprites.Add(s);

    public void Remove(Renderer2D s) => _sprites.Remove(s);

    public void AddCamera(Camera2D c) => _cameras.Add(c);

    public void RemoveCamera(Camera2D c) => _cameras.Remove(c);

    public void Render(RenderList list)
    {
        var camera = ActiveCamera;
        if (camera == null) return;
        if (_drawOrder.Length < _sprites.Count) _drawOrder = new Renderer2D[_sprites.Count * 2];

        int count = 0;
        for (int i = 0; i < _sprites.Count; i++)
        {
            var s = _sprites[i];
            if (s.Visible && s.HasContent && s.Tint.A > 0) _drawOrder[count++] = s;
        }
        Array.Sort(_drawOrder, 0, count, _comparer);

        for (int i = 0; i < count; i++) _drawOrder[i].Draw(list, camera, Screen);
        Array.Clear(_drawOrder, 0, count);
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
