using System.Numerics;
using Foothold.Engine.Core;
using Foothold.Engine.Rendering;

namespace Foothold.Engine.Scenes;

/// <summary>
/// Turns the live sprites into draw commands through the first live camera. Keeps its lists
/// between frames so steady frames allocate nothing.
/// </summary>
internal sealed class SceneRenderer
{
    private static readonly RectF Screen = new(0, 0, 1920, 1080);

    private readonly List<SpriteRenderer> _sprites = [];
    private readonly List<Camera2D> _cameras = [];
    private SpriteRenderer[] _drawOrder = new SpriteRenderer[256];
    private readonly DrawOrderComparer _comparer = new();

    public Camera2D? ActiveCamera => _cameras.Count > 0 ? _cameras[0] : null;

    public void Add(SpriteRenderer s) => _sprites.Add(s);

    public void Remove(SpriteRenderer s) => _sprites.Remove(s);

    public void AddCamera(Camera2D c) => _cameras.Add(c);

    public void RemoveCamera(Camera2D c) => _cameras.Remove(c);

    public void Render(RenderList list)
    {
        var camera = ActiveCamera;
        if (camera == null) return;
        if (_drawOrder.Length < _sprites.Count) _drawOrder = new SpriteRenderer[_sprites.Count * 2];

        int count = 0;
        for (int i = 0; i < _sprites.Count; i++)
        {
            var s = _sprites[i];
            if (s.Visible && s.Texture != null && s.Tint.A > 0) _drawOrder[count++] = s;
        }
        Array.Sort(_drawOrder, 0, count, _comparer);

        float ppu = camera.PixelsPerUnit;
        for (int i = 0; i < count; i++)
        {
            var s = _drawOrder[i];
            var scale = s.Transform.WorldScale;
            var centre = camera.WorldToDesign(s.Transform.Position2D);
            var size = new Vector2(MathF.Abs(s.Size.X * scale.X), MathF.Abs(s.Size.Y * scale.Y)) * ppu;
            var rect = RectF.FromCenter(centre, size);
            if (!rect.Overlaps(Screen)) continue;
            // A mirrored object mirrors its sprite, as a flip would.
            bool flip = s.FlipX ^ (scale.X < 0f);
            list.Sprite(s.Texture!, rect, s.Tint, flip);
        }
        Array.Clear(_drawOrder, 0, count);
    }

    private sealed class DrawOrderComparer : IComparer<SpriteRenderer>
    {
        public int Compare(SpriteRenderer? a, SpriteRenderer? b)
        {
            int order = a!.SortingOrder.CompareTo(b!.SortingOrder);
            return order != 0 ? order : a.Id.CompareTo(b.Id);
        }
    }
}
