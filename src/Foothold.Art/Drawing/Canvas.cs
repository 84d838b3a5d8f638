/*
 * Paints soft-edged shapes, gradients and whole-picture effects into the pixel array of a
 * PixelImage. Shape methods clip their area with Bounds, work out a signed distance or coverage
 * per pixel and pass it through Cover or directly to Blend, where colours are mixed. Effects that
 * alter existing pixels use AreaBounds and Index instead and write directly, so each pixel changes
 * once. Both routes wrap x when WrapHorizontally is set, while y is clipped. Calls build on each
 * other's pixels, so their order matters.
 */
namespace Foothold.Art.Drawing;

/// <summary>
/// A small anti-aliased software painter over a <see cref="PixelImage"/>. Shapes are filled by
/// signed distance per pixel inside their bounds, which keeps edges soft at any size. With
/// <see cref="WrapHorizontally"/> everything drawn past one side reappears on the other, so
/// scrolling layers tile without a seam.
/// </summary>
public sealed class Canvas
{
    /// <summary>
    /// The wrapped image's own array, indexed row by row as y * Width + x. Drawing needs no final
    /// copy, and an image already handed out changes if the canvas is used again.
    /// </summary>
    private readonly uint[] _px;

    public Canvas(PixelImage image)
    {
        Image = image;
        _px = image.Pixels;
        Width = image.Width;
        Height = image.Height;
    }

    public Canvas(int width, int height) : this(new PixelImage(width, height)) { }

    public PixelImage Image { get; }
    public int Width { get; }
    public int Height { get; }
    /// <summary>
    /// Read at each drawing call, so set it before painting; changing it later leaves existing
    /// pixels as they are.
    /// </summary>
    public bool WrapHorizontally { get; set; }

    /// <summary>
    /// Neither wraps nor checks x, so the caller must keep it within 0 to Width - 1: x = Width
    /// would read the first pixel of the next row.
    /// </summary>
    public uint Get(int x, int y) => _px[y * Width + x];

    public void Clear(uint color) => Array.Fill(_px, color);

    /// <summary>Blends a colour over one pixel with the given coverage (0..1), straight alpha.</summary>
    public void Blend(int x, int y, uint color, float coverage)
    {
        // The unsigned cast turns a negative number into a huge one, so one comparison rejects
        // both sides.
        if ((uint)y >= (uint)Height) return;
        // C#'s % keeps the sign, hence the second step: with Width 100, x = -3 gives -3, then 97.
        if (WrapHorizontally) x = ((x % Width) + Width) % Width;
        else if ((uint)x >= (uint)Width) return;
        float sa = Rgba.A(color) / 255f * coverage;
        // Below about half of one 8-bit alpha step the result would not visibly change. This also
        // keeps oa above zero for the division below.
        if (sa <= 0.002f) return;
        int i = y * Width + x;
        uint d = _px[i];
        if (sa >= 0.998f)
        {
            _px[i] = color | 0xFF000000u;
            return;
        }
        float da = Rgba.A(d) / 255f;
        float oa = sa + da * (1 - sa);
        // The old pixel's share is what the new colour leaves uncovered. Dividing by oa keeps the
        // stored colour unmultiplied: white at half coverage over a transparent pixel gives 255 /
        // 255 / 255 with alpha 128, not a grey fringe.
        float k = da * (1 - sa);
        byte r = (byte)((Rgba.R(color) * sa + Rgba.R(d) * k) / oa + 0.5f);
        byte g = (byte)((Rgba.G(color) * sa + Rgba.G(d) * k) / oa + 0.5f);
        byte b = (byte)((Rgba.B(color) * sa + Rgba.B(d) * k) / oa + 0.5f);
        _px[i] = PixelImage.Pack(r, g, b, (byte)(oa * 255f + 0.5f));
    }

    public void FillRect(float x, float y, float w, float h, uint color) => FillRoundedRect(x, y, w, h, 0, color);

    public void FillRoundedRect(float x, float y, float w, float h, float radius, uint color)
    {
        if (w <= 0 || h <= 0) return;
        // At most half the shorter side, so an oversized radius gives a pill shape rather than a
        // broken one.
        radius = Math.Clamp(radius, 0, Math.Min(w, h) / 2);
        // hx and hy are half the size of the inner core, the rectangle left after taking the
        // radius off each side.
        float cx = x + w / 2, cy = y + h / 2, hx = w / 2 - radius, hy = h / 2 - radius;
        Bounds(x, y, w, h, out int x0, out int y0, out int x1, out int y1);
        for (int py = y0; py < y1; py++)
        {
            float qy = MathF.Abs(py + 0.5f - cy) - hy;
            for (int px = x0; px < x1; px++)
            {
                float qx = MathF.Abs(px + 0.5f - cx) - hx;
                float ox = MathF.Max(qx, 0), oy = MathF.Max(qy, 0);
                // Outside the core the root gives the distance to it; inside, the Min term gives a
                // negative depth. For a 20 × 10 box with radius 3 the core is 7 × 2, so a point 10
                // right and 6 down of the centre is (3, 4) past it: 5 - 3 = 2 pixels outside.
                float dist = MathF.Sqrt(ox * ox + oy * oy) + MathF.Min(MathF.Max(qx, qy), 0) - radius;
                Cover(px, py, color, dist);
            }
        }
    }

    /// <summary>A rounded rectangle with a border of the given width drawn inside its edge.</summary>
    public void FillRoundedRectOutlined(float x, float y, float w, float h, float radius, uint fill, uint border, float borderWidth)
    {
        // The border colour fills the whole shape and the fill goes on top, so a translucent fill
        // lets the border colour through. A border of half the width or more leaves no inner box
        // and the shape stays solid border.
        FillRoundedRect(x, y, w, h, radius, border);
        FillRoundedRect(x + borderWidth, y + borderWidth, w - 2 * borderWidth, h - 2 * borderWidth, MathF.Max(0, radius - borderWidth), fill);
    }

    public void FillCircle(float cx, float cy, float r, uint color) => FillEllipse(cx, cy, r, r, color);

    public void FillEllipse(float cx, float cy, float rx, float ry, uint color)
    {
        // Also guards the divisions by rx and ry below.
        if (rx <= 0 || ry <= 0) return;
        Bounds(cx - rx, cy - ry, 2 * rx, 2 * ry, out int x0, out int y0, out int x1, out int y1);
        float minR = MathF.Min(rx, ry);
        for (int py = y0; py < y1; py++)
        {
            float ny = (py + 0.5f - cy) / ry;
            for (int px = x0; px < x1; px++)
            {
                float nx = (px + 0.5f - cx) / rx;
                // Scaled radial distance is close enough to the true distance for soft edges.
                float dist = (MathF.Sqrt(nx * nx + ny * ny) - 1f) * minR;
                Cover(px, py, color, dist);
            }
        }
    }

    /// <summary>A line with round caps.</summary>
    public void Line(float ax, float ay, float bx, float by, float thickness, uint color)
    {
        float r = thickness / 2;
        Bounds(MathF.Min(ax, bx) - r, MathF.Min(ay, by) - r, MathF.Abs(bx - ax) + thickness, MathF.Abs(by - ay) + thickness,
            out int x0, out int y0, out int x1, out int y1);
        float dx = bx - ax, dy = by - ay;
        float len2 = dx * dx + dy * dy;
        for (int py = y0; py < y1; py++)
        {
            for (int px = x0; px < x1; px++)
            {
                float qx = px + 0.5f - ax, qy = py + 0.5f - ay;
                // Projects the pixel onto the line and clamps to its ends, which is what rounds
                // the caps. From (0,0) to (10,0), a pixel at (13,4) gives t = 1.3, clamped to 1,
                // so its distance is 5 from the end point. A zero-length line keeps t at 0 and
                // paints a dot.
                float t = len2 > 0 ? Math.Clamp((qx * dx + qy * dy) / len2, 0, 1) : 0;
                float ex = qx - dx * t, ey = qy - dy * t;
                Cover(px, py, color, MathF.Sqrt(ex * ex + ey * ey) - r);
            }
        }
    }

    /// <summary>Fills a polygon (even-odd) given as x0,y0,x1,y1,..., sampling four rows per pixel.</summary>
    public void FillPolygon(ReadOnlySpan<float> xy, uint color)
    {
        // A leftover odd value at the end is ignored, and fewer than three points paint nothing.
        int n = xy.Length / 2;
        if (n < 3) return;
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        for (int i = 0; i < n; i++)
        {
            minX = MathF.Min(minX, xy[2 * i]); maxX = MathF.Max(maxX, xy[2 * i]);
            minY = MathF.Min(minY, xy[2 * i + 1]); maxY = MathF.Max(maxY, xy[2 * i + 1]);
        }
        Bounds(minX, minY, maxX - minX, maxY - minY, out int x0, out int y0, out int x1, out int y1);
        int span = x1 - x0;
        if (span <= 0) return;
        // One coverage cell per column; very wide shapes use the heap to spare the stack.
        Span<float> cover = span <= 4096 ? stackalloc float[span] : new float[span];
        Span<float> hits = stackalloc float[Math.Min(n, 256)];
        const int Sub = 4;
        for (int py = y0; py < y1; py++)
        {
            cover.Clear();
            for (int s = 0; s < Sub; s++)
            {
                // The samples sit at 0.125, 0.375, 0.625 and 0.875 of the pixel's height, each
                // worth a quarter of full coverage.
                float sy = py + (s + 0.5f) / Sub;
                int count = 0;
                for (int i = 0, j = n - 1; i < n && count < hits.Length; j = i++)
                {
                    float yi = xy[2 * i + 1], yj = xy[2 * j + 1];
                    // Counts an edge just when its ends lie on different sides of the row. A
                    // vertex exactly on the row is then not counted twice along one side, and
                    // horizontal edges drop out before the division by yj - yi.
                    if ((yi > sy) == (yj > sy)) continue;
                    hits[count++] = xy[2 * i] + (sy - yi) / (yj - yi) * (xy[2 * j] - xy[2 * i]);
                }
                // Sorted crossings pair up as enter and leave, so the gaps between pairs stay
                // empty: the even-odd rule.
                hits[..count].Sort();
                for (int k = 0; k + 1 < count; k += 2)
                    AddSpan(cover, x0, hits[k], hits[k + 1], 1f / Sub);
            }
            for (int i = 0; i < span; i++)
                if (cover[i] > 0) Blend(x0 + i, py, color, MathF.Min(cover[i], 1f));
        }
    }

    public void VerticalGradient(float x, float y, float w, float h, uint top, uint bottom)
    {
        AreaBounds(x, y, w, h, out int x0, out int y0, out int x1, out int y1);
        for (int py = y0; py < y1; py++)
        {
            // Taken at the pixel's centre, so 4 rows from y = 0 use 0.125, 0.375, 0.625 and 0.875
            // and neither end colour appears pure. A height of 1 or less uses the top colour and
            // avoids dividing by zero.
            uint c = Rgba.Mix(top, bottom, h <= 1 ? 0 : (py + 0.5f - y) / h);
            for (int px = x0; px < x1; px++) Blend(px, py, c, 1);
        }
    }

    public void HorizontalGradient(float x, float y, float w, float h, uint left, uint right)
    {
        AreaBounds(x, y, w, h, out int x0, out int y0, out int x1, out int y1);
        for (int px = x0; px < x1; px++)
        {
            // The same rule as VerticalGradient, but with columns in the outer loop so that each
            // colour is mixed once per column.
            uint c = Rgba.Mix(left, right, w <= 1 ? 0 : (px + 0.5f - x) / w);
            for (int py = y0; py < y1; py++) Blend(px, py, c, 1);
        }
    }

    /// <summary>Lightens or darkens already painted pixels in a band: the gentle light from above.</summary>
    public void ShadeVertical(float x, float y, float w, float h, float topFactor, float bottomFactor)
    {
        AreaBounds(x, y, w, h, out int x0, out int y0, out int x1, out int y1);
        for (int py = y0; py < y1; py++)
        {
            // The clamp matters because AreaBounds rounds outwards, so a pixel's centre can lie
            // just beyond the band.
            float f = topFactor + (bottomFactor - topFactor) * Math.Clamp((py + 0.5f - y) / h, 0, 1);
            for (int px = x0; px < x1; px++)
            {
                int i = Index(px, py);
                if (i >= 0 && _px[i] >> 24 != 0) _px[i] = Rgba.Shade(_px[i], f);
            }
        }
    }

    /// <summary>Mixes a colour into already painted pixels only, more towards the bottom: haze over distant shapes.</summary>
    public void TintVertical(float x, float y, float w, float h, uint color, float topAmount, float bottomAmount)
    {
        AreaBounds(x, y, w, h, out int x0, out int y0, out int x1, out int y1);
        for (int py = y0; py < y1; py++)
        {
            float t = topAmount + (bottomAmount - topAmount) * Math.Clamp((py + 0.5f - y) / h, 0, 1);
            for (int px = x0; px < x1; px++)
            {
                int i = Index(px, py);
                if (i < 0 || _px[i] >> 24 == 0) continue;
                uint d = _px[i];
                // Takes the colour bytes from the mix and alpha from the old pixel, so haze never
                // changes a shape's silhouette or soft edge.
                _px[i] = (Rgba.Mix(d, color, t) & 0x00FFFFFFu) | (d & 0xFF000000u);
            }
        }
    }

    /// <summary>Adds a fine grain of up to ±amount brightness to painted pixels, which keeps flat fills from looking plastic.</summary>
    public void Grain(float x, float y, float w, float h, float amount, uint seed)
    {
        AreaBounds(x, y, w, h, out int x0, out int y0, out int x1, out int y1);
        for (int py = y0; py < y1; py++)
            for (int px = x0; px < x1; px++)
            {
                int i = Index(px, py);
                if (i < 0 || _px[i] >> 24 == 0) continue;
                // Position and seed alone choose the noise, so repainting gives the same grain. i
                // % Width recovers the wrapped column, which keeps the pattern continuous across a
                // wrapped seam. An amount of 0.05 gives factors around 0.95 to 1.05.
                float n = StableHash.Unit(StableHash.Of(i % Width, py, seed)) * 2 - 1;
                _px[i] = Rgba.Shade(_px[i], 1 + n * amount);
            }
    }

    /// <summary>
    /// Draws a line of the given thickness around everything painted so far, in a darker shade of the
    /// colour it borders (or a fixed colour when one is given).
    /// </summary>
    public void Outline(int thickness, uint? fixedColor = null)
    {
        // Reads come from this snapshot, since line pixels written below would otherwise count as
        // shape and make the outline spread.
        uint[] src = (uint[])_px.Clone();
        int w = Width, h = Height, t = thickness;
        // Count opaque pixels in a sliding row window first, so pixels far from any shape are skipped cheaply.
        var near = new int[w * h];
        for (int y = 0; y < h; y++)
        {
            int count = 0, row = y * w;
            // Fills the window for column 0, which covers columns -t to t; near[] holds the number
            // of solid pixels within t columns on the same row.
            for (int d = -t; d <= t; d++) count += IsSolid(src, row, d, w) ? 1 : 0;
            near[row] = count;
            for (int x = 1; x < w; x++)
            {
                // Adds the column that enters and drops the one that leaves, so the cost does not
                // grow with t. With t = 2, moving to x = 1 adds column 3 and drops column -2.
                count += (IsSolid(src, row, x + t, w) ? 1 : 0) - (IsSolid(src, row, x - t - 1, w) ? 1 : 0);
                near[row + x] = count;
            }
        }
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                // Pixels at least half opaque are the shape itself and stay untouched; fainter
                // edge pixels can still receive the line.
                if (src[y * w + x] >> 24 >= 128) continue;
                bool any = false;
                for (int dy = -t; dy <= t && !any; dy++)
                {
                    int ny = y + dy;
                    if ((uint)ny < (uint)h && near[ny * w + x] > 0) any = true;
                }
                if (!any) continue;
                uint best = 0;
                float bestD = float.MaxValue;
                for (int dy = -t; dy <= t; dy++)
                {
                    int ny = y + dy;
                    if ((uint)ny >= (uint)h) continue;
                    for (int dx = -t; dx <= t; dx++)
                    {
                        int nx = x + dx;
                        if (WrapHorizontally) nx = (nx + w) % w;
                        else if ((uint)nx >= (uint)w) continue;
                        uint c = src[ny * w + nx];
                        if (c >> 24 < 128) continue;
                        float d = dx * dx + dy * dy;
                        // The strict comparison keeps the first of equally near pixels, so ties go
                        // to the upper, then the left one.
                        if (d < bestD) { bestD = d; best = c; }
                    }
                }
                // Turns the square search area into a round one. With t = 2 the limit is 6.25:
                // offset (2,2) has 8 and is dropped, while (1,2) has 5 and stays.
                if (bestD > (t + 0.5f) * (t + 0.5f)) continue;
                uint line = fixedColor ?? Rgba.LineOf(best);
                // Fades the outer rim: for t = 2, distance 1 gives full cover, 2 gives 0.5 and
                // (1,2) about 0.26.
                float edge = Math.Clamp(t + 0.5f - MathF.Sqrt(bestD), 0, 1);
                Blend(x, y, line | 0xFF000000u, edge);
            }
    }

    /// <summary>
    /// Here row is the index of the row's first pixel, not the row number. Columns outside an
    /// unwrapped canvas count as empty, so shapes cut by the edge need no special case.
    /// </summary>
    private bool IsSolid(uint[] src, int row, int x, int w)
    {
        if (WrapHorizontally) x = ((x % w) + w) % w;
        else if ((uint)x >= (uint)w) return false;
        return src[row + x] >> 24 >= 128;
    }

    /// <summary>Copies another image in, scaled by box filtering, alpha-blended.</summary>
    public void Draw(PixelImage src, float x, float y, float w, float h)
    {
        Bounds(x, y, w, h, out int x0, out int y0, out int x1, out int y1);
        // Source pixels per target pixel: a 128-wide image drawn 64 wide gives 2. If either axis
        // shrinks, both go through the box filter.
        float sx = src.Width / w, sy = src.Height / h;
        if (sx <= 1 && sy <= 1)
        {
            // Same size or larger: one source pixel per target pixel is enough.
            for (int py = y0; py < y1; py++)
            {
                int iy = (int)((py + 0.5f - y) * sy);
                if ((uint)iy >= (uint)src.Height) continue;
                for (int px = x0; px < x1; px++)
                {
                    int ix = (int)((px + 0.5f - x) * sx);
                    if ((uint)ix >= (uint)src.Width) continue;
                    uint c = src.Pixels[iy * src.Width + ix];
                    // The source alpha moves into the coverage and the colour is made opaque, so
                    // that Blend applies alpha just once.
                    if (c >> 24 != 0) Blend(px, py, c | 0xFF000000u, Rgba.A(c) / 255f);
                }
            }
            return;
        }
        for (int py = y0; py < y1; py++)
        {
            // The stretch of source rows that this target row covers; SampleBox averages whatever
            // lies in it.
            float fy0 = (py - y) * sy, fy1 = fy0 + sy;
            for (int px = x0; px < x1; px++)
            {
                float fx0 = (px - x) * sx, fx1 = fx0 + sx;
                uint c = SampleBox(src, fx0, fy0, fx1, fy1);
                if (c >> 24 != 0) Blend(px, py, c | 0xFF000000u, Rgba.A(c) / 255f);
            }
        }
    }

    private static uint SampleBox(PixelImage src, float fx0, float fy0, float fx1, float fy1)
    {
        int ix0 = Math.Max(0, (int)fx0), iy0 = Math.Max(0, (int)fy0);
        // At least one source pixel is taken even when the box is narrower than that. Partly
        // covered pixels count in full.
        int ix1 = Math.Min(src.Width, Math.Max(ix0 + 1, (int)MathF.Ceiling(fx1)));
        int iy1 = Math.Min(src.Height, Math.Max(iy0 + 1, (int)MathF.Ceiling(fy1)));
        float r = 0, g = 0, b = 0, a = 0;
        int n = 0;
        for (int yy = iy0; yy < iy1; yy++)
            for (int xx = ix0; xx < ix1; xx++)
            {
                uint c = src.Pixels[yy * src.Width + xx];
                float ca = Rgba.A(c);
                // Weighting by alpha keeps the hidden colour of transparent pixels out of the mix.
                // One opaque red and three transparent pixels give pure red with alpha 63, not a
                // darkened red.
                r += Rgba.R(c) * ca; g += Rgba.G(c) * ca; b += Rgba.B(c) * ca; a += ca;
                n++;
            }
        // Nothing is left to average when the box lies beyond the image or covers just transparent
        // pixels.
        if (n == 0 || a <= 0) return 0;
        return PixelImage.Pack((byte)(r / a), (byte)(g / a), (byte)(b / a), (byte)(a / n));
    }

    /// <summary>
    /// Adds one sampled stretch to the row's cells by how much of each it covers. From 2.25 to 4.5,
    /// cell 2 gets 0.75 of the weight, cell 3 all of it and cell 4 half.
    /// </summary>
    private void AddSpan(Span<float> cover, int x0, float from, float to, float weight)
    {
        from -= x0; to -= x0;
        if (to <= 0 || from >= cover.Length) return;
        from = MathF.Max(from, 0); to = MathF.Min(to, cover.Length);
        int a = (int)from, b = (int)to;
        if (a == b) { cover[a] += (to - from) * weight; return; }
        cover[a] += (a + 1 - from) * weight;
        for (int i = a + 1; i < b; i++) cover[i] += weight;
        // A stretch ending exactly at the right edge has b equal to the length, with no cell left
        // to fill.
        if (b < cover.Length) cover[b] += (to - b) * weight;
    }

    /// <summary>
    /// Turns distance into a ramp one pixel wide: half a pixel inside is full cover, the edge
    /// itself is 0.5 and half a pixel outside is nothing.
    /// </summary>
    private void Cover(int px, int py, uint color, float dist)
    {
        if (dist >= 0.5f) return;
        Blend(px, py, color, dist <= -0.5f ? 1f : 0.5f - dist);
    }

    /// <summary>
    /// Returns -1 for a pixel off the canvas, which callers must test before using the result.
    /// </summary>
    private int Index(int x, int y)
    {
        if ((uint)y >= (uint)Height) return -1;
        if (WrapHorizontally) x = ((x % Width) + Width) % Width;
        else if ((uint)x >= (uint)Width) return -1;
        return y * Width + x;
    }

    /// <summary>Exact pixel span for operations that touch each pixel once (no soft edge margin).</summary>
    private void AreaBounds(float x, float y, float w, float h, out int x0, out int y0, out int x1, out int y1)
    {
        y0 = Math.Max(0, (int)MathF.Floor(y));
        y1 = Math.Min(Height, (int)MathF.Ceiling(y + h));
        x0 = (int)MathF.Floor(x);
        x1 = (int)MathF.Ceiling(x + w);
        if (WrapHorizontally)
        {
            // Past one full turn the same columns would come round again and be shaded or blended
            // twice.
            if (x1 - x0 > Width) x1 = x0 + Width;
        }
        else
        {
            x0 = Math.Max(0, x0);
            x1 = Math.Min(Width, x1);
        }
    }

    private void Bounds(float x, float y, float w, float h, out int x0, out int y0, out int x1, out int y1)
    {
        // One extra pixel on each side leaves room for the soft edge, which reaches half a pixel
        // past the shape.
        y0 = Math.Max(0, (int)MathF.Floor(y - 1));
        y1 = Math.Min(Height, (int)MathF.Ceiling(y + h + 1));
        // With wrapping on, x0 may be negative and x1 may pass Width; the columns are folded back
        // later, in Blend.
        x0 = (int)MathF.Floor(x - 1);
        x1 = (int)MathF.Ceiling(x + w + 1);
        if (WrapHorizontally)
        {
            // Wider than the canvas: every column is reached, and columns outside the shape get no cover.
            if (x1 - x0 > Width + 4) { x0 = -2; x1 = Width + 2; }
        }
        else
        {
            x0 = Math.Max(0, x0);
            x1 = Math.Min(Width, x1);
        }
    }
}
