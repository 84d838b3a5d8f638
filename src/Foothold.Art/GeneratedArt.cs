using System.Collections.Concurrent;
using Foothold.Art.Characters;
using Foothold.Art.Drawing;
using Foothold.Art.Items;
using Foothold.Art.Ui;
using Foothold.Art.World;

namespace Foothold.Art;

/// <summary>
/// Every picture and sound the game shows, generated on first request and kept (or, through
/// <see cref="TryTakeImage"/>, painted for one caller and not kept). Fixed pictures are listed in
/// <see cref="ImagePaths"/>; item and dish icons are made for whatever name is asked for.
/// Safe to call from several threads.
/// </summary>
public sealed class GeneratedArt : IArtSource
{
    public const string ConsumableIconPrefix = "物品图标/消耗品/";
    public const string ToolIconPrefix = "物品图标/道具/";
    public const string DishIconPrefix = "菜品图标/";

    private readonly Dictionary<string, Func<PixelImage>> _makers = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, Lazy<PixelImage>> _images = new(StringComparer.Ordinal);
    private readonly GeneratedSound _sound;

    public GeneratedArt() : this(new GeneratedSound()) { }

    public GeneratedArt(GeneratedSound sound)
    {
        _sound = sound;
        Register();
    }

    /// <summary>The building kinds that stand on the street, as their "building/{kind}" paths use them.</summary>
    public static IReadOnlyList<string> BuildingKinds => BuildingPainter.Kinds;

    /// <summary>Where the name goes on a building's picture, in that picture's pixels.</summary>
    public static SignRect SignArea(string kind) => BuildingPainter.SignArea(kind);

    public IEnumerable<string> ImagePaths => _makers.Keys;

    /// <summary>
    /// The backdrops of the afternoon and the evening: a run starts in the morning and the street fades
    /// them in hours later, so they need not be painted, nor held, at start-up.
    /// </summary>
    public IEnumerable<string> LaterImagePaths => _makers.Keys.Where(IsLater);

    /// <summary>Every fixed picture but the later ones, for painting ahead at start-up.</summary>
    public IEnumerable<string> StartupImagePaths => _makers.Keys.Where(path => !IsLater(path));

    private static bool IsLater(string path) =>
        path.StartsWith("bg/", StringComparison.Ordinal) && !path.StartsWith($"bg/{TimeOfDayPalette.Periods[0]}/", StringComparison.Ordinal)
        && path != "bg/ground";
    public IEnumerable<string> ClipPaths => _sound.ClipPaths;

    public bool TryGetClip(string path, out PcmClip clip) => _sound.TryGetClip(path, out clip);

    public bool TryGetImage(string path, out PixelImage image)
    {
        if (_images.TryGetValue(path, out var cached))
        {
            image = cached.Value;
            return true;
        }
        Func<PixelImage>? maker = MakerFor(path);
        if (maker is null)
        {
            image = null!;
            return false;
        }
        image = _images.GetOrAdd(path, new Lazy<PixelImage>(maker, LazyThreadSafetyMode.ExecutionAndPublication)).Value;
        return true;
    }

    public bool TryTakeImage(string path, out PixelImage image)
    {
        // Never a kept picture: whoever asked for that one may still be reading it.
        Func<PixelImage>? maker = MakerFor(path);
        image = maker?.Invoke()!;
        return maker is not null;
    }

    /// <summary>Generates every fixed picture now, spread over the cores.</summary>
    public void GenerateAll() => Parallel.ForEach(_makers.Keys, path => TryGetImage(path, out _));

    private Func<PixelImage>? MakerFor(string path)
    {
        if (_makers.TryGetValue(path, out var maker)) return maker;
        if (path.StartsWith(ConsumableIconPrefix, StringComparison.Ordinal))
        {
            string rest = path[ConsumableIconPrefix.Length..];
            int slash = rest.IndexOf('/');
            if (slash <= 0 || slash == rest.Length - 1) return null;
            string tag = rest[..slash], name = rest[(slash + 1)..];
            return () => ItemIconPainter.Paint(IconShapeChooser.ForConsumable(tag, name), ItemIconPainter.TagColor(tag), StableHash.Of(name));
        }
        if (path.StartsWith(ToolIconPrefix, StringComparison.Ordinal) && path.Length > ToolIconPrefix.Length)
        {
            string name = path[ToolIconPrefix.Length..];
            uint hash = StableHash.Of(name);
            return () => ItemIconPainter.Paint(IconShapeChooser.ForTool(name, hash), Rgba.Hex("#A8B0B8"), hash);
        }
        if (path.StartsWith(DishIconPrefix, StringComparison.Ordinal) && path.Length > DishIconPrefix.Length)
        {
            string name = path[DishIconPrefix.Length..];
            uint hash = StableHash.Of(name);
            return () => ItemIconPainter.Paint(IconShapeChooser.ForDish(name, hash), Rgba.Hex("#F0C890"), hash);
        }
        return null;
    }

    private void Register()
    {
        for (int i = 0; i < 2; i++)
        {
            float breath = i;
            Add($"player/idle_{i}", () => CharacterPainter.Paint(StreetCast.Player, false, 0, breath));
        }
        for (int i = 0; i < 6; i++)
        {
            float phase = i / 6f;
            Add($"player/walk_{i}", () => CharacterPainter.Paint(StreetCast.Player, true, phase));
        }
        foreach (string kind in StreetCast.PasserbyKinds)
        {
            var look = StreetCast.Passerby(kind);
            Add($"passerby/{kind}/idle_0", () => CharacterPainter.Paint(look, false, 0));
            for (int i = 0; i < 4; i++)
            {
                float phase = i / 4f;
                Add($"passerby/{kind}/walk_{i}", () => CharacterPainter.Paint(look, true, phase));
            }
        }
        Add("pet/idle_0", () => PetPainter.Paint(false, 0));
        for (int i = 0; i < 4; i++)
        {
            float phase = i / 4f;
            Add($"pet/walk_{i}", () => PetPainter.Paint(true, phase));
        }

        Add("world/bin_full", () => PropPainter.Bin(false));
        Add("world/bin_dug", () => PropPainter.Bin(true));
        for (int i = 0; i < PropPainter.ScrapKinds; i++)
        {
            int index = i;
            Add($"world/scrap_{i}", () => PropPainter.Scrap(index));
        }
        for (int i = 0; i < PropPainter.CarKinds; i++)
        {
            int index = i;
            Add($"world/car_{i}", () => PropPainter.Car(index));
        }
        Add("world/bus_stop", BuildingPainter.PaintBusStop);
        Add("world/streetlamp", PropPainter.Streetlamp);
        Add("world/tree", PropPainter.Tree);
        Add("world/hydrant", PropPainter.Hydrant);
        Add("world/stairs", PropPainter.Stairs);
        foreach (string kind in BuildingPainter.Kinds) Add($"building/{kind}", () => BuildingPainter.Paint(kind));

        foreach (string period in TimeOfDayPalette.Periods)
        {
            Add($"bg/{period}/sky", () => BackgroundPainter.Sky(period));
            Add($"bg/{period}/far", () => BackgroundPainter.Far(period));
            Add($"bg/{period}/mid", () => BackgroundPainter.Mid(period));
            Add($"bg/{period}/near", () => BackgroundPainter.Near(period));
        }
        Add("bg/ground", BackgroundPainter.Ground);

        for (int i = 0; i < UiPainter.IconCount; i++)
        {
            int index = i;
            Add($"ui/icons/{i}", () => UiPainter.Icon(index));
        }
        Add("ui/panel", UiPainter.Panel);
        Add("ui/button", () => UiPainter.Button(false));
        Add("ui/button_pressed", () => UiPainter.Button(true));
        Add("ui/coin", UiPainter.Coin);
        Add("ui/scrap", UiPainter.Scrap);
        Add("ui/lock", UiPainter.Lock);
        Add("ui/clock", UiPainter.Clock);
        Add("ui/title_bg", () => UiPainter.TitleBackground(Picture));
    }

    // The title is painted from the street's own pictures, painted afresh: keeping them here would hold
    // a second copy of the afternoon backdrop for as long as the game runs.
    private PixelImage Picture(string path) =>
        TryTakeImage(path, out var image) ? image : throw new InvalidOperationException($"缺少图像: {path}");

    private void Add(string path, Func<PixelImage> maker) => _makers.Add(path, maker);
}
