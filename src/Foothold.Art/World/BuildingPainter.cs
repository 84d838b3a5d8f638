/*
 * Paints a street building for a kind given as a string, and tells the host how large it is and
 * where its blank sign lies. Paint makes the canvas from Size, picks the painter for the kind,
 * then adds grain, the sign board, an outline and a vertical shade, in that order. The kind
 * painters draw from back to front at fixed pixel positions, mostly through shared helpers such as
 * Facade, Windows, Door and Awning. A new kind needs an entry in Kinds and a case in Paint, and
 * entries in Size and SignArea unless the defaults suit it.
 */
using Foothold.Art.Drawing;

namespace Foothold.Art.World;

/// <summary>
/// Street-front buildings, one look per kind, drawn without lettering: each leaves a blank sign board
/// whose rectangle <see cref="SignArea"/> returns so the host can write the name on it.
/// </summary>
public static class BuildingPainter
{
    public static readonly string[] Kinds =
        ["商店", "商贩", "餐厅", "回收站", "收容所", "诊所", "宾馆", "车站", "工作地点", "厕所", "垃圾中转站", "图书馆", "办事处", "宠物领养"];

    private static readonly uint Ink = Rgba.Hex("#2B2220");
    private static readonly uint Board = Rgba.Hex("#F3E6C8");
    private static readonly uint GlassDay = Rgba.Hex("#8FB8CC");
    private static readonly uint GlassWarm = Rgba.Hex("#F6D58A");

    /// <summary>
    /// An exact, case-sensitive match; null gives false, as no entry is null.
    /// </summary>
    public static bool IsKind(string kind) => Array.IndexOf(Kinds, kind) >= 0;

    /// <summary>
    /// Five kinds, such as 商店 and 诊所, have no entry and take the default 400 by 460, and so does an
    /// unknown string. The kind painters hard-code many positions for these sizes, so resizing a
    /// kind means checking its painter and its sign rectangle.
    /// </summary>
    public static (int Width, int Height) Size(string kind) => kind switch
    {
        "商贩" => (300, 300),
        "车站" => (320, 280),
        "厕所" => (260, 300),
        "宠物领养" => (300, 300),
        "宾馆" => (400, 560),
        "工作地点" => (480, 440),
        "垃圾中转站" => (460, 360),
        "图书馆" => (460, 460),
        "回收站" => (420, 340),
        _ => (400, 460),
    };

    /// <summary>
    /// Returns the inner board in canvas pixels, without the frame that Sign adds 4 pixels around
    /// it. The default centres a board 260 wide: for width 400 it starts at 200 - 130 = 70 and
    /// leaves 70 on the right.
    /// </summary>
    public static SignRect SignArea(string kind)
    {
        var (w, _) = Size(kind);
        return kind switch
        {
            "商贩" => new SignRect(60, 30, 180, 40),
            "车站" => new SignRect(40, 20, 200, 40),
            "厕所" => new SignRect(40, 40, 180, 40),
            "宠物领养" => new SignRect(50, 60, 200, 40),
            "宾馆" => new SignRect(80, 40, 240, 56),
            "图书馆" => new SignRect(110, 118, 240, 44),
            "工作地点" => new SignRect(60, 120, 240, 44),
            "垃圾中转站" => new SignRect(110, 70, 240, 44),
            "回收站" => new SignRect(90, 60, 240, 44),
            _ => new SignRect(w / 2 - 130, 190, 260, 48),
        };
    }

    /// <summary>
    /// A kind with no case gets no building: the result is then just the sign board on a canvas of
    /// the default size.
    /// </summary>
    public static PixelImage Paint(string kind)
    {
        var (w, h) = Size(kind);
        var c = new Canvas(w, h);
        uint seed = StableHash.Of(kind);
        switch (kind)
        {
            case "商店": Storefront(c, Rgba.Hex("#C96F4A"), Rgba.Hex("#3E8E6E"), true); break;
            case "餐厅": Restaurant(c); break;
            case "诊所": Clinic(c); break;
            case "收容所": Shelter(c); break;
            case "办事处": Office(c); break;
            case "宾馆": Hotel(c); break;
            case "图书馆": Library(c); break;
            case "商贩": Stall(c); break;
            case "车站": BusStop(c); break;
            case "厕所": Toilet(c); break;
            case "宠物领养": PetAdoption(c); break;
            case "工作地点": Workplace(c); break;
            case "垃圾中转站": TransferStation(c); break;
            case "回收站": Recycling(c); break;
        }
        c.Grain(0, 0, w, h, 0.035f, seed);
        // The board goes on after the grain so the lettering sits on a clean surface.
        Sign(c, SignArea(kind));
        c.Outline(2);
        c.ShadeVertical(0, 0, w, h, 1.06f, 0.9f);
        return c.Image;
    }

    public static PixelImage PaintBusStop() => Paint("车站");

    /// <summary>
    /// Brackets go down first: the frame then covers their top 4 pixels and leaves 14 of the 18
    /// showing below it. The Board fill matches r exactly, which is the area the host writes on.
    /// </summary>
    private static void Sign(Canvas c, SignRect r)
    {
        uint bracket = Rgba.Hex("#4A3A30");
        c.FillRect(r.X + 16, r.Y + r.Height, 6, 18, bracket);
        c.FillRect(r.X + r.Width - 22, r.Y + r.Height, 6, 18, bracket);
        c.FillRoundedRect(r.X - 4, r.Y - 4, r.Width + 8, r.Height + 8, 8, Rgba.Hex("#5A3A2A"));
        c.FillRoundedRect(r.X, r.Y, r.Width, r.Height, 6, Board);
        c.FillRoundedRect(r.X, r.Y, r.Width, 6, 3, Rgba.Shade(Board, 1.05f));
    }

    private static void Storefront(Canvas c, uint wall, uint awning, bool shelves)
    {
        int w = c.Width, h = c.Height;
        Facade(c, 10, 60, w - 20, h - 60, wall, true);
        c.FillRect(0, 50, w, 16, Rgba.Shade(wall, 0.75f));
        Windows(c, 40, 90, w - 80, 2, 1, 70, 60, false);
        c.FillRect(30, 292, w - 60, h - 302, Rgba.Shade(wall, 0.85f));
        c.FillRoundedRect(44, 304, 180, h - 314, 4, GlassWarm);
        if (shelves)
        {
            for (int i = 0; i < 3; i++)
            {
                // Goods stand on their shelf: each is 22 high and the plank starts at y + 22. The
                // shelves start at 330, 368 and 406, so the lowest plank ends at 432, above the
                // window's end at 450.
                float y = 330 + i * 38;
                c.FillRect(50, y + 22, 168, 4, Rgba.Hex("#8A5A3A"));
                for (int k = 0; k < 7; k++)
                    c.FillRoundedRect(56 + k * 23, y, 16, 22, 3, Rgba.Hsv(k * 0.14f + i * 0.3f, 0.55f, 0.85f));
            }
        }
        Door(c, w - 150, 304, 90, h - 304, Rgba.Hex("#4A6A7A"));
        // Drawn last because its scallops hang over the openings: 360 wide gives 10 stripes of 36,
        // so the half circles reach 18 below 292, to 310, while the window and door start at 304.
        Awning(c, 20, 248, w - 40, 44, awning, 0xFFF4F0E8u);
    }

    private static void Restaurant(Canvas c)
    {
        int w = c.Width, h = c.Height;
        Facade(c, 10, 60, w - 20, h - 60, Rgba.Hex("#E2C9A0"), true);
        c.FillPolygon([0, 70, w / 2f, 20, w, 70], Rgba.Hex("#9A3A2E"));
        Windows(c, 40, 96, w - 80, 3, 1, 70, 64, true);
        Awning(c, 16, 250, w - 32, 46, Rgba.Hex("#C8372E"), 0xFFF8F0E0u);
        c.FillRoundedRect(40, 310, 200, 100, 6, GlassWarm);
        for (int i = 0; i < 3; i++) c.FillCircle(80 + i * 60, 300, 9, Rgba.Hex("#FFE08A"));
        // A steaming bowl painted on the glass.
        c.FillEllipse(140, 372, 40, 18, 0xFFFFFFFFu);
        // The bowl is a full white ellipse whose upper half is painted over in the window colour:
        // the ellipse spans 354 to 390 and this patch ends at its centre, 372.
        c.FillRect(100, 352, 80, 20, GlassWarm);
        c.Line(124, 345, 128, 330, 4, Rgba.WithAlpha(0xFFFFFFFFu, 0.7f));
        c.Line(150, 345, 154, 330, 4, Rgba.WithAlpha(0xFFFFFFFFu, 0.7f));
        Door(c, w - 140, 310, 86, h - 310, Rgba.Hex("#6A3A28"));
        c.FillRoundedRect(20, h - 54, 60, 8, 3, Rgba.Hex("#6A4A30"));
        c.Line(50, h - 48, 50, h, 6, Rgba.Hex("#6A4A30"));
    }

    private static void Clinic(Canvas c)
    {
        int w = c.Width, h = c.Height;
        Facade(c, 10, 50, w - 20, h - 50, Rgba.Hex("#EEF1F0"), false);
        c.FillRect(10, 50, w - 20, 22, Rgba.Hex("#5AA0B8"));
        Windows(c, 40, 96, w - 80, 3, 1, 70, 60, false);
        c.FillRoundedRect(w / 2f - 28, 262, 56, 56, 6, 0xFFFFFFFFu);
        // The cross is two bars sharing the plate's centre at height 290: 268 + 22 for the upright
        // and 282 + 8 for the crossbar.
        c.FillRect(w / 2f - 8, 268, 16, 44, Rgba.Hex("#D8343A"));
        c.FillRect(w / 2f - 22, 282, 44, 16, Rgba.Hex("#D8343A"));
        c.FillRect(20, 330, w - 40, 10, Rgba.Hex("#5AA0B8"));
        Door(c, w / 2f - 60, 350, 120, h - 350, GlassDay);
        c.Line(w / 2f, 352, w / 2f, h, 3, Rgba.Hex("#6A8A9A"));
        c.FillRoundedRect(40, 360, 80, 70, 4, GlassDay);
        c.FillRoundedRect(w - 120, 360, 80, 70, 4, GlassDay);
    }

    private static void Shelter(Canvas c)
    {
        int w = c.Width, h = c.Height;
        Bricks(c, 10, 70, w - 20, h - 70, Rgba.Hex("#A8553E"));
        c.FillPolygon([0, 80, w / 2f, 24, w, 80], Rgba.Hex("#5A4A44"));
        Windows(c, 40, 100, w - 80, 3, 1, 64, 64, true);
        c.FillRoundedRect(30, 300, 110, 110, 8, GlassWarm);
        c.Line(85, 300, 85, 410, 4, Rgba.Hex("#6A3A28"));
        c.Line(30, 355, 140, 355, 4, Rgba.Hex("#6A3A28"));
        Door(c, w - 160, 290, 100, h - 290, Rgba.Hex("#7A5A3A"));
        c.FillPolygon([w - 170, 290, w - 50, 290, w - 60, 270, w - 160, 270], Rgba.Hex("#5A4A44"));
        c.FillCircle(w - 110, 262, 8, Rgba.Hex("#FFD27A"));
        // A small heart above the door: this place takes people in.
        c.FillCircle(w - 116, 248, 6, Rgba.Hex("#E05A5A"));
        c.FillCircle(w - 104, 248, 6, Rgba.Hex("#E05A5A"));
        // Both circles and the triangle span w - 122 to w - 98, so the heart's sides line up. Its
        // tip at 262 lies over the lamp's centre.
        c.FillPolygon([w - 122, 250, w - 98, 250, w - 110, 262], Rgba.Hex("#E05A5A"));
    }

    private static void Office(Canvas c)
    {
        int w = c.Width, h = c.Height;
        Facade(c, 10, 60, w - 20, h - 60, Rgba.Hex("#C9C2B2"), false);
        c.FillRect(0, 52, w, 18, Rgba.Hex("#8C8474"));
        c.Line(w - 40, 0, w - 40, 60, 4, Rgba.Hex("#6A6A6A"));
        c.FillRect(w - 38, 4, 40, 24, Rgba.Hex("#D8343A"));
        Windows(c, 40, 90, w - 80, 4, 1, 56, 70, false);
        for (int i = 0; i < 4; i++) c.FillRect(40 + i * 94, 260, 18, h - 260, Rgba.Hex("#E2DCCC"));
        // The door and its frame partly cover the two middle columns, which stand at 134 and 228,
        // so it has to follow them.
        Door(c, w / 2f - 50, 320, 100, h - 320, Rgba.Hex("#5A4A3A"));
        c.FillRect(20, h - 16, w - 40, 16, Rgba.Hex("#A8A090"));
    }

    private static void Hotel(Canvas c)
    {
        int w = c.Width, h = c.Height;
        Facade(c, 20, 20, w - 40, h - 20, Rgba.Hex("#7A6AA0"), false);
        c.FillRect(10, 110, w - 20, 10, Rgba.Hex("#5A4A80"));
        Windows(c, 50, 130, w - 100, 4, 4, 50, 56, true);
        // The canopy covers the foot of the lowest window row: rows are 56 + 24 = 80 apart from
        // 130, so the fourth runs from 370 to 426 and the canopy starts at 420.
        c.FillPolygon([60, 420, w - 60, 420, w - 40, 460, 40, 460], Rgba.Hex("#C8A040"));
        Door(c, w / 2f - 60, 460, 120, h - 460, GlassWarm);
        c.Line(w / 2f, 462, w / 2f, h, 3, Rgba.Hex("#8A6A30"));
        c.FillRoundedRect(60, 470, 60, 60, 30, Rgba.Hex("#4A8A4A"));
        c.FillRoundedRect(w - 120, 470, 60, 60, 30, Rgba.Hex("#4A8A4A"));
        // The bulbs span 97 to 107. Sign is drawn later and its frame reaches 100, so they peep
        // out below the board.
        for (int i = 0; i < 5; i++) c.FillCircle(120 + i * 40, 102, 5, Rgba.Hex("#FFE08A"));
    }

    private static void Library(Canvas c)
    {
        int w = c.Width, h = c.Height;
        c.FillPolygon([20, 110, w / 2f, 30, w - 20, 110], Rgba.Hex("#D8CDB0"));
        c.FillRect(30, 110, w - 60, 60, Rgba.Hex("#C8BC9E"));
        // Walls, columns and door all end at h - 30, which leaves the last 30 pixels for the three
        // steps of 10.
        c.FillRect(30, 170, w - 60, h - 200, Rgba.Hex("#E6DCC2"));
        for (int i = 0; i < 6; i++)
        {
            float x = 52 + i * 66;
            c.FillRoundedRect(x, 170, 26, h - 200, 4, Rgba.Hex("#F4EEDC"));
            c.FillRect(x - 4, 170, 34, 10, Rgba.Hex("#D0C4A4"));
        }
        c.FillRoundedRect(w / 2f - 50, 300, 100, h - 330, 40, Rgba.Hex("#5A3A2A"));
        for (int i = 0; i < 3; i++) c.FillRect(10 + i * 8, h - 30 + i * 10, w - 20 - i * 16, 10, Rgba.Hex("#BDB29A"));
        // Book spines through the windows.
        for (int k = 0; k < 8; k++)
        {
            c.FillRect(88 + k * 6, 220, 5, 40, Rgba.Hsv(k * 0.13f, 0.5f, 0.75f));
            c.FillRect(w - 136 + k * 6, 220, 5, 40, Rgba.Hsv(0.5f + k * 0.11f, 0.5f, 0.75f));
        }
    }

    private static void Stall(Canvas c)
    {
        int w = c.Width, h = c.Height;
        c.Line(40, 80, 40, h - 40, 6, Rgba.Hex("#6A5A4A"));
        c.Line(w - 40, 80, w - 40, h - 40, 6, Rgba.Hex("#6A5A4A"));
        // Covers the tops of the posts, which also start at 80. Eight stripes of 35 hang down to
        // about 148, clear of the goods, whose tops are at 172.
        Awning(c, 10, 80, w - 20, 50, Rgba.Hex("#E0A030"), 0xFFFFF6E0u);
        c.FillRoundedRect(24, 190, w - 48, 70, 8, Rgba.Hex("#8A5A3A"));
        c.FillRect(24, 190, w - 48, 14, Rgba.Hex("#A8744A"));
        for (int i = 0; i < 6; i++)
            c.FillCircle(60 + i * 36, 184, 12, Rgba.Hsv(0.02f + i * 0.09f, 0.7f, 0.9f));
        c.FillCircle(70, h - 26, 22, Rgba.Hex("#3A3A3A"));
        c.FillCircle(70, h - 26, 8, Rgba.Hex("#9A9A9A"));
        c.FillCircle(w - 70, h - 26, 22, Rgba.Hex("#3A3A3A"));
        c.FillCircle(w - 70, h - 26, 8, Rgba.Hex("#9A9A9A"));
    }

    private static void BusStop(Canvas c)
    {
        int w = c.Width, h = c.Height;
        c.FillRoundedRect(10, 70, w - 20, 18, 6, Rgba.Hex("#3A5A8A"));
        c.FillRect(24, 88, 8, h - 88, Rgba.Hex("#4A4A52"));
        c.FillRect(w - 32, 88, 8, h - 88, Rgba.Hex("#4A4A52"));
        // The pane is see-through at 0.55 and nothing is painted behind it; the poster and bench
        // drawn later lie on top of it.
        c.FillRoundedRect(40, 96, w - 80, 140, 4, Rgba.WithAlpha(GlassDay, 0.55f));
        c.FillRoundedRect(60, 110, 90, 110, 4, Rgba.Hex("#F0C060"));
        c.FillCircle(105, 150, 24, Rgba.Hex("#E0604A"));
        c.FillRoundedRect(60, h - 60, w - 120, 12, 4, Rgba.Hex("#8A6A4A"));
        c.FillRect(80, h - 48, 8, 48, Rgba.Hex("#4A4A52"));
        c.FillRect(w - 88, h - 48, 8, 48, Rgba.Hex("#4A4A52"));
        c.FillRoundedRect(20, 10, w - 40, 60, 6, Rgba.Hex("#2E4A78"));
    }

    private static void Toilet(Canvas c)
    {
        int w = c.Width, h = c.Height;
        Facade(c, 20, 30, w - 40, h - 30, Rgba.Hex("#9CC4C0"), false);
        c.FillRect(10, 24, w - 20, 12, Rgba.Hex("#5A8A86"));
        Door(c, 40, 130, 76, h - 130, Rgba.Hex("#4A78A8"));
        Door(c, w - 116, 130, 76, h - 130, Rgba.Hex("#C85A6A"));
        Pictogram(c, 78, 110, false);
        Pictogram(c, w - 78, 110, true);
        // The marks alternate between x 124 and 130, which keeps them within the 16 pixels left
        // between the two door frames, 122 to 138.
        for (int i = 0; i < 6; i++) c.FillRect(124 + (i % 2) * 6, 140 + i * 20, 4, 14, Rgba.Hex("#E8F4F2"));
    }

    private static void PetAdoption(Canvas c)
    {
        int w = c.Width, h = c.Height;
        Facade(c, 20, 60, w - 40, h - 60, Rgba.Hex("#F0C8A0"), false);
        c.FillPolygon([0, 70, w / 2f, 10, w, 70], Rgba.Hex("#6A9A5A"));
        c.FillRoundedRect(40, 130, 220, 100, 10, GlassWarm);
        Paw(c, 150, 180, 1.4f, Rgba.Hex("#A8643A"));
        // A dog house by the door.
        c.FillRect(36, 240, 100, 60, Rgba.Hex("#C87A4A"));
        c.FillPolygon([26, 244, 86, 204, 146, 244], Rgba.Hex("#8A3A2A"));
        c.FillRoundedRect(66, 256, 40, 44, 18, Rgba.Hex("#3A2A20"));
        Door(c, w - 120, 236, 80, h - 236, Rgba.Hex("#6A8A5A"));
    }

    private static void Workplace(Canvas c)
    {
        int w = c.Width, h = c.Height;
        // A warehouse shed with a roller door and scaffolding beside it.
        c.FillPolygon([20, 170, w / 2f + 40, 110, w - 120, 170], Rgba.Hex("#6A7A8A"));
        Facade(c, 30, 170, w - 160, h - 170, Rgba.Hex("#8FA0A8"), false);
        c.FillRoundedRect(60, 230, w - 220, h - 230, 4, Rgba.Hex("#6A747A"));
        for (float y = 240; y < h; y += 16) c.Line(62, y, w - 162, y, 2, Rgba.Hex("#5A6268"));
        for (int i = 0; i < 4; i++)
        {
            // Decks lie at 40, 140, 240 and 340, and each brace falls 100 to the next level. The
            // last one ends at 440, the ground, so the spacing is tied to that canvas height.
            float y = 40 + i * 100;
            c.Line(w - 120, y, w - 10, y, 6, Rgba.Hex("#C88A30"));
            c.Line(w - 120, y, w - 10, y + 100, 3, Rgba.Hex("#A07030"));
        }
        c.Line(w - 116, 30, w - 116, h, 6, Rgba.Hex("#C88A30"));
        c.Line(w - 14, 30, w - 14, h, 6, Rgba.Hex("#C88A30"));
        for (int i = 0; i < 8; i++)
            c.FillPolygon([w - 120 + i * 14, h - 20, w - 110 + i * 14, h - 20, w - 104 + i * 14, h, w - 114 + i * 14, h], i % 2 == 0 ? Rgba.Hex("#F0C030") : Rgba.Hex("#2A2A2A"));
        c.FillRoundedRect(w - 100, 18, 60, 24, 12, Rgba.Hex("#F0C030"));
    }

    private static void TransferStation(Canvas c)
    {
        int w = c.Width, h = c.Height;
        c.FillPolygon([10, 130, w / 2f, 60, w - 10, 130], Rgba.Hex("#5A6A5A"));
        Facade(c, 20, 130, w - 40, h - 130, Rgba.Hex("#7A9A7A"), false);
        // Drawn before the dark opening, so these lines stop at its edge instead of running across
        // it.
        for (float x = 30; x < w - 30; x += 22) c.Line(x, 134, x, h, 2, Rgba.Hex("#6A8A6A"));
        c.FillRoundedRect(60, 190, w - 120, h - 190, 6, Rgba.Hex("#2E3A32"));
        for (int i = 0; i < 2; i++)
        {
            float x = 80 + i * 160;
            // The containers stand at 80 and 240 and narrow by 10 on both sides. Their rubbish is
            // painted after the rim so that it heaps over it.
            c.FillPolygon([x, 260, x + 140, 260, x + 130, h - 10, x + 10, h - 10], Rgba.Hex("#3A7A4A"));
            c.FillRect(x - 4, 252, 148, 12, Rgba.Hex("#2A5A36"));
            c.FillCircle(x + 20, h - 8, 8, Rgba.Hex("#222222"));
            c.FillCircle(x + 120, h - 8, 8, Rgba.Hex("#222222"));
            c.FillEllipse(x + 50, 250, 20, 10, Rgba.Hex("#8A7A5A"));
            c.FillEllipse(x + 90, 248, 16, 12, Rgba.Hex("#6A8AA0"));
        }
    }

    private static void Recycling(Canvas c)
    {
        int w = c.Width, h = c.Height;
        c.FillRect(20, 110, w - 40, h - 110, Rgba.Hex("#6AA070"));
        c.FillRect(10, 100, w - 20, 14, Rgba.Hex("#4A7A50"));
        c.FillRoundedRect(40, 140, 150, h - 140, 4, Rgba.Hex("#3A4A3E"));
        // Bales of flattened cardboard and a heap of cans in the yard.
        for (int i = 0; i < 3; i++) c.FillRoundedRect(210 + (i % 2) * 20, h - 60 - i * 56, 150, 54, 4, Rgba.Hex("#C8A070"));
        for (int i = 0; i < 3; i++) c.Line(214, h - 34 - i * 56, 354, h - 34 - i * 56, 2, Rgba.Hex("#8A6A40"));
        // i % 5 gives the column and i / 5, a whole-number division, the row: five cans below and
        // four above. Can 7 lands at x 60 + 2 * 24 = 108, one row of 28 up.
        for (int i = 0; i < 9; i++) c.FillRoundedRect(60 + (i % 5) * 24, h - 36 - (i / 5) * 28, 20, 26, 4, Rgba.Hsv(0.55f + i * 0.07f, 0.3f, 0.85f));
        RecycleMark(c, 115, 200, 30);
    }

    /// <summary>
    /// Lays the wall, a white sheen that fades out over the top 24 pixels and, with trim, a darker
    /// strip along the last 14. It fills the whole rectangle, so it has to come before windows and
    /// doors.
    /// </summary>
    private static void Facade(Canvas c, float x, float y, float w, float h, uint color, bool trim)
    {
        c.FillRect(x, y, w, h, color);
        c.VerticalGradient(x, y, w, 24, Rgba.WithAlpha(0xFFFFFFFFu, 0.18f), Rgba.WithAlpha(0xFFFFFFFFu, 0));
        if (trim) c.FillRect(x, y + h - 14, w, 14, Rgba.Shade(color, 0.7f));
    }

    private static void Bricks(Canvas c, float x, float y, float w, float h, uint color)
    {
        c.FillRect(x, y, w, h, color);
        uint mortar = Rgba.Shade(color, 0.8f);
        // Courses are 14 high, and odd ones shift by 18, half the brick length of 36. The loop
        // runs while a course starts inside the wall, so the last may stick out: at height 390,
        // row 27 starts at 378 and its joints reach 392.
        for (int row = 0; y + row * 14 < y + h; row++)
        {
            float by = y + row * 14;
            c.FillRect(x, by, w, 2, mortar);
            for (float bx = x + (row % 2) * 18; bx < x + w; bx += 36) c.FillRect(bx, by, 2, 14, mortar);
        }
    }

    private static void Windows(Canvas c, float x, float y, float w, int cols, int rows, float ww, float wh, bool warm)
    {
        // Spreads the columns so that the last one ends at x + w: three windows of 70 in 320 leave
        // 110, so two gaps of 55. A single column takes gap 0, as cols - 1 would make the divisor
        // zero and spoil the position.
        float gapX = cols > 1 ? (w - cols * ww) / (cols - 1) : 0;
        for (int r = 0; r < rows; r++)
            for (int k = 0; k < cols; k++)
            {
                float wx = x + k * (ww + gapX), wy = y + r * (wh + 24);
                c.FillRoundedRect(wx - 4, wy - 4, ww + 8, wh + 8, 5, Rgba.Hex("#F0E8D8"));
                // With warm set, windows where (r + k) % 3 is 1 stay cool. In a first row of three
                // that is the middle one, and the pattern shifts by one column with each row.
                c.FillRoundedRect(wx, wy, ww, wh, 3, warm && (r + k) % 3 != 1 ? GlassWarm : GlassDay);
                c.Line(wx + ww / 2, wy, wx + ww / 2, wy + wh, 3, Rgba.Hex("#F0E8D8"));
                c.Line(wx + 8, wy + wh - 10, wx + ww / 2 - 8, wy + 10, 3, Rgba.WithAlpha(0xFFFFFFFFu, 0.35f));
                c.FillRect(wx - 6, wy + wh + 2, ww + 12, 6, Rgba.Hex("#D8CCB4"));
            }
    }

    private static void Door(Canvas c, float x, float y, float w, float h, uint color)
    {
        // The frame sticks out 6 pixels at the sides and top but not below, so door and frame end
        // on the same ground line.
        c.FillRoundedRect(x - 6, y - 6, w + 12, h + 6, 6, Rgba.Hex("#3A2E28"));
        c.FillRoundedRect(x, y, w, h, 4, color);
        c.FillRoundedRect(x + 10, y + 12, w - 20, h * 0.4f, 3, Rgba.Shade(color, 1.2f));
        c.FillCircle(x + w - 14, y + h * 0.55f, 4, Rgba.Hex("#E8C060"));
    }

    private static void Awning(Canvas c, float x, float y, float w, float h, uint a, uint b)
    {
        // Stripes are about 34 wide, stretched to fill w evenly, with at least four: 368 / 34
        // gives 10 stripes of 36.8. Callers must allow for the half circles, which hang sw / 2
        // past y + h.
        int stripes = Math.Max(4, (int)(w / 34));
        float sw = w / stripes;
        for (int i = 0; i < stripes; i++)
        {
            uint col = i % 2 == 0 ? a : b;
            // The extra half pixel overlaps the next stripe and hides seams at fractional
            // positions.
            c.FillRect(x + i * sw, y, sw + 0.5f, h, col);
            c.FillCircle(x + i * sw + sw / 2, y + h, sw / 2, col);
        }
        c.FillRect(x - 4, y - 6, w + 8, 8, Rgba.Shade(a, 0.7f));
    }

    private static void Pictogram(Canvas c, float x, float y, bool woman)
    {
        uint col = 0xFFFFFFFFu;
        // y is the middle of the body: the head's top is 29 above it and the legs run to 24 below.
        c.FillCircle(x, y - 22, 7, col);
        if (woman) c.FillPolygon([x, y - 12, x + 12, y + 12, x - 12, y + 12], col);
        else c.FillRoundedRect(x - 8, y - 12, 16, 24, 4, col);
        c.Line(x - 4, y + 10, x - 4, y + 24, 5, col);
        c.Line(x + 4, y + 10, x + 4, y + 24, 5, col);
    }

    /// <summary>
    /// Offsets and radii are all multiplied by s, so the paw keeps its shape at other sizes; at s =
    /// 1.4 the outer toes sit 19.6 to either side of x.
    /// </summary>
    internal static void Paw(Canvas c, float x, float y, float s, uint col)
    {
        c.FillEllipse(x, y + 6 * s, 14 * s, 11 * s, col);
        c.FillCircle(x - 14 * s, y - 8 * s, 5 * s, col);
        c.FillCircle(x - 5 * s, y - 16 * s, 5 * s, col);
        c.FillCircle(x + 5 * s, y - 16 * s, 5 * s, col);
        c.FillCircle(x + 14 * s, y - 8 * s, 5 * s, col);
    }

    internal static void RecycleMark(Canvas c, float x, float y, float r)
    {
        uint col = Rgba.Hex("#E8F4E0");
        for (int i = 0; i < 3; i++)
        {
            // The arrows start a third of a turn apart, the first at the top, and run clockwise
            // since y grows downwards. Each stops 0.5 radians short of the next one's start, which
            // leaves room for the head. For r = 30 the first goes from 30 above the centre to
            // almost 30 right of it.
            float a0 = i * MathF.Tau / 3 - MathF.PI / 2, a1 = a0 + MathF.Tau / 3 - 0.5f;
            float ax = x + MathF.Cos(a0) * r, ay = y + MathF.Sin(a0) * r, bx = x + MathF.Cos(a1) * r, by = y + MathF.Sin(a1) * r;
            c.Line(ax, ay, bx, by, 6, col);
            // Arrow head pointing on round the circle.
            float tx = -MathF.Sin(a1), ty = MathF.Cos(a1), nx = MathF.Cos(a1), ny = MathF.Sin(a1);
            // The base lies 9 to either side of the line's end along the radius (nx, ny), and the
            // tip 10 ahead along the tangent (tx, ty). These sizes do not scale with r.
            c.FillPolygon([bx + nx * 9, by + ny * 9, bx - nx * 9, by - ny * 9, bx + tx * 10, by + ty * 10], col);
        }
    }
}
