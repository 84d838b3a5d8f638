/*
 * Registers named scene builders with the engine host: a grid of pictures, a street for each
 * period, and one scene whose builder comes from another class. Both builders here work only from
 * picture paths: they ask the art source for a picture's dimensions, then give the path to UI
 * images or sprite renderers. The street is laid out in world units, 100 picture pixels to a unit,
 * with building bases at height 0 and its width summed first so the camera can frame it all. The
 * street's tint passes to the standing sprites through a static field, which must be set before
 * they are created.
 */
using System.Numerics;
using Foothold.Art;
using Foothold.Engine.Core;
using Foothold.Engine.Hosting;
using Foothold.Engine.Scenes;
using Foothold.Engine.Text;
using Foothold.Engine.UI;
using 角色部分.属性部分;

namespace Foothold.Desktop.Showcase;

/// <summary>
/// Developer scenes for judging the generated art with --scene and --screenshot: a contact sheet of
/// every picture, and a mock-up of the street at each time of day.
/// </summary>
public static class ShowcaseScenes
{
    public const string Gallery = "图集";
    public const string StreetPrefix = "街景样张";
    /// <summary>
    /// These words serve three uses that must agree: the end of the scene name, the folder in the
    /// "bg/{period}/" paths and the cases that pick the tint. A word with no case gets a white
    /// tint.
    /// </summary>
    public static readonly string[] Periods = ["白天", "下午", "晚上"];

    // What each kind of building says on its sign board.
    private static readonly Dictionary<string, string> SignNames = new()
    {
        ["商店"] = "便利店", ["商贩"] = "小吃摊", ["餐厅"] = "家常菜馆", ["回收站"] = "废品回收",
        ["收容所"] = "救助站", ["诊所"] = "社区诊所", ["宾馆"] = "平安宾馆", ["车站"] = "公交站",
        ["工作地点"] = "货运仓库", ["厕所"] = "公共厕所", ["垃圾中转站"] = "垃圾中转站", ["图书馆"] = "市图书馆",
        ["办事处"] = "居住证办事处", ["宠物领养"] = "宠物领养中心",
    };

    private static readonly string[] SampleItems =
    [
        "物品图标/消耗品/主食/果酱面包", "物品图标/消耗品/酒/青鸟啤酒", "物品图标/消耗品/饮品/矿泉水", "物品图标/消耗品/饮品/热咖啡",
        "物品图标/消耗品/补充剂/维生素片", "物品图标/消耗品/快餐/汉堡", "物品图标/消耗品/甜品/冰淇淋", "物品图标/消耗品/蛋糕/奶油蛋糕",
        "物品图标/消耗品/肉/烤鸡腿", "物品图标/消耗品/水果/苹果", "物品图标/消耗品/药品/感冒药", "物品图标/消耗品/烟/廉价香烟",
        "物品图标/道具/雨伞", "物品图标/道具/旧毛毯", "物品图标/道具/手电筒", "物品图标/道具/劳保手套", "物品图标/道具/收音机",
        "物品图标/道具/保温杯", "菜品图标/牛肉面", "菜品图标/蛋炒饭",
    ];

    /// <summary>
    /// The builders capture the art source, so it must stay usable for as long as the host may
    /// build these scenes.
    /// </summary>
    public static void Install(EngineHost host, IArtSource art)
    {
        host.Scenes.Register(Gallery, scene => BuildGallery(scene, art));
        host.Scenes.Register(视差部分.视差测试场景.场景名称, 视差部分.视差测试场景.布置);
        foreach (string period in Periods)
        {
            string p = period;
            host.Scenes.Register(StreetPrefix + p, scene => BuildStreet(scene, art, p));
        }
    }

    private static void BuildGallery(Scene scene, IArtSource art)
    {
        scene.Engine.ClearColor = new Color(58, 62, 78);
        // Concat keeps duplicates, so a sample the art source also lists takes two cells.
        var paths = art.ImagePaths.Concat(SampleItems).ToList();
        const int columns = 17;
        const float cell = 112f, label = 14f;
        // Rounds up: 35 paths make (35 + 16) / 17 = 3 rows. The samples alone fill two, so the
        // division by rows below never meets zero.
        int rows = (paths.Count + columns - 1) / columns;
        // Rows shrink once they no longer fit the 1080 height: 9 rows keep 112, while 12 rows get
        // 90, which leaves a picture box of 90 - 14 - 6 = 70.
        float cellH = MathF.Min(cell, 1080f / rows);
        var root = new UiNode("图集");
        root.Stretch();
        for (int i = 0; i < paths.Count; i++)
        {
            // The index still advances, so a path without a picture leaves its cell empty and the
            // others keep their places.
            if (!art.TryGetImage(paths[i], out var image)) continue;
            float x = (i % columns) * cell + 8, y = (i / columns) * cellH + 4;
            float box = cellH - label - 6;
            float scale = MathF.Min(box / image.Width, (cell - 8) / image.Height);
            scale = MathF.Min(box / image.Width, box / image.Height);
            float w = image.Width * scale, h = image.Height * scale;
            var picture = new UiImage(paths[i]) { Sprite = paths[i] };
            picture.Place(x + (cell - 8 - w) / 2, y + (box - h) / 2, w, h);
            root.Add(picture);
            // Without a slash LastIndexOf gives -1, so the slice starts at 0 and the whole path is
            // shown.
            string name = paths[i][(paths[i].LastIndexOf('/') + 1)..];
            var caption = new UiLabel(paths[i] + "名") { Text = name, FontSize = label, Color = new Color(220, 220, 230), Alignment = HorizontalAlignment.Center, Wrap = false };
            caption.Place(x, y + box + 2, cell - 8, label + 4);
            root.Add(caption);
        }
        scene.Create("图集界面").AddComponent<UiBinding>().Node = root;
    }

    private static void BuildStreet(Scene scene, IArtSource art, string period)
    {
        var kinds = GeneratedArt.BuildingKinds;
        const float gap = 0.35f;
        // One gap before the first building and one after each. The placement loop below steps the
        // same way, so its x ends at this total.
        float total = gap;
        foreach (string kind in kinds) total += Size(art, "building/" + kind).X + gap;

        // The street's width decides the zoom: a total of 48 units gives 40 pixels per unit and a
        // view of 48 by 27. The camera then sits at 13.5 - 3 = 10.5 and shows heights -3 to 24.
        float ppu = 1920f / total;
        float viewW = 1920f / ppu, viewH = 1080f / ppu;
        float cameraY = viewH * 0.5f - 3f; // the far kerb of the road is the bottom of the screen
        var camera = scene.Create("镜头");
        camera.Transform.LocalPosition = new Vector3(total / 2f, cameraY, 0);
        camera.AddComponent<Camera2D>().PixelsPerUnit = ppu;
        scene.Engine.ClearColor = new Color(30, 30, 40);

        Sprite(scene, "天空", $"bg/{period}/sky", new Vector2(total / 2f, cameraY), new Vector2(viewW, viewH), -50);
        Tile(scene, art, $"bg/{period}/far", 1.0f, -40, total);
        Tile(scene, art, $"bg/{period}/mid", -0.2f, -30, total);
        Tile(scene, art, $"bg/{period}/near", -0.4f, -20, total);
        // The sky layers come painted for their hour; what stands in the street takes the hour's light.
        Color tint = period switch { "下午" => new Color(255, 236, 218), "晚上" => new Color(178, 170, 204), _ => Color.White };
        Tile(scene, art, "bg/ground", null, -10, total, tint);
        // Must come before the first Stand call, which reads it; buildings and ground get the tint
        // directly.
        _standingTint = tint;
        float x = gap;
        foreach (string kind in kinds)
        {
            var size = Size(art, "building/" + kind);
            var centre = new Vector2(x + size.X / 2f, size.Y / 2f);
            Sprite(scene, kind, "building/" + kind, centre, size, 0).Tint = tint;
            var sign = GeneratedArt.SignArea(kind);
            if (sign.Width > 0 && SignNames.TryGetValue(kind, out string? name))
            {
                var obj = scene.Create(kind + "招牌");
                // The sign area is in picture pixels measured down from the top, while world
                // height grows upwards, hence the subtraction. On a building 3 units tall, a sign
                // at Y 40 with height 20 is centred at 3 - 0.5 = 2.5.
                obj.Transform.LocalPosition = new Vector3(x + (sign.X + sign.Width / 2f) / 100f, size.Y - (sign.Y + sign.Height / 2f) / 100f, 0);
                var text = obj.AddComponent<TextRenderer>();
                text.Text = name;
                // The tighter of height and width per character wins: five characters on a 100 by
                // 40 board give min(24.8, 18) / 100 = 0.18 units.
                text.FontSize = MathF.Min(sign.Height * 0.62f, sign.Width * 0.9f / name.Length) / 100f;
                text.Tint = new Color(92, 52, 30);
                text.SortingOrder = 1;
            }
            x += size.X + gap;
        }

        // The pavement in front of the shops: bins, lamps, the character, the pet and one of every passer-by.
        float walk = -0.55f;
        Stand(scene, art, "world/bin_full", 2.2f, walk + 0.1f, 5);
        Stand(scene, art, "world/bin_dug", total - 3.0f, walk + 0.1f, 5);
        Stand(scene, art, "world/streetlamp", total * 0.33f, walk + 0.25f, 4);
        Stand(scene, art, "world/hydrant", total * 0.58f, walk + 0.1f, 4);
        Stand(scene, art, "world/tree", total * 0.8f, walk + 0.3f, 3);
        for (int i = 0; i < 4; i++) Stand(scene, art, $"world/scrap_{i}", 5f + i * 9f, walk - 0.2f, 6);
        Stand(scene, art, "world/car_0", total * 0.44f, -1.45f, 8);
        Stand(scene, art, "world/car_2", total * 0.9f, -1.45f, 8);
        Stand(scene, art, "player/idle_0", total * 0.5f, walk, 10);
        Stand(scene, art, "pet/idle_0", total * 0.5f + 0.9f, walk, 10);
        var kindsOfPeople = Enum.GetNames<路人类型>();
        for (int i = 0; i < kindsOfPeople.Length; i++)
        {
            // Spreads the kinds evenly from 6% to 94% of the street; this needs at least two
            // kinds, as the divisor is their count less one.
            float px = total * (0.06f + 0.88f * i / (kindsOfPeople.Length - 1));
            // Keeps people off the character at the centre: one standing 1 unit to its left lands
            // 1.2 units to its right.
            if (MathF.Abs(px - total * 0.5f) < 1.5f) px += 2.2f;
            var person = Stand(scene, art, $"passerby/{kindsOfPeople[i]}/{(i % 2 == 0 ? "idle_0" : "walk_1")}", px, walk - 0.05f * (i % 3), 9);
            person.FlipX = i % 2 == 1;
        }
    }

    /// <summary>
    /// A picture the art source can't supply counts as 1 by 1 unit, so layout carries on with a
    /// nonzero size.
    /// </summary>
    private static Vector2 Size(IArtSource art, string path) =>
        art.TryGetImage(path, out var image) ? new Vector2(image.Width / 100f, image.Height / 100f) : Vector2.One;

    private static SpriteRenderer Sprite(Scene scene, string name, string texture, Vector2 centre, Vector2 size, int order)
    {
        var obj = scene.Create(name);
        obj.Transform.LocalPosition = new Vector3(centre, 0);
        var s = obj.AddComponent<SpriteRenderer>();
        s.Texture = texture;
        s.Size = size;
        s.SortingOrder = order;
        return s;
    }

    /// <summary>Something standing with its feet at height <paramref name="feet"/>.</summary>
    private static SpriteRenderer Stand(Scene scene, IArtSource art, string texture, float x, float feet, int order)
    {
        var size = Size(art, texture);
        var sprite = Sprite(scene, texture, texture, new Vector2(x, feet + size.Y / 2f), size, order);
        sprite.Tint = _standingTint;
        return sprite;
    }

    private static Color _standingTint = Color.White;

    /// <summary>A tileable layer repeated along the street; <paramref name="bottom"/> null puts its top on the ground line.</summary>
    private static void Tile(Scene scene, IArtSource art, string texture, float? bottom, int order, float length, Color? tint = null)
    {
        var size = Size(art, texture);
        float y = bottom is float b ? b + size.Y / 2f : -size.Y / 2f;
        // The first tile's left edge is at -2, and tiles are added while their left edge is short
        // of length + 2, so both ends are overrun. A 10-unit tile over 48 units gets centres 3,
        // 13, up to 53. The step is the tile's width, which must be above zero for the loop to
        // end.
        for (float x = size.X / 2f - 2f; x - size.X / 2f < length + 2f; x += size.X)
            Sprite(scene, texture, texture, new Vector2(x, y), size, order).Tint = tint ?? Color.White;
    }
}
