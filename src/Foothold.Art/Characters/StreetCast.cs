/*
 * Defines how the player and the passers-by look, as CharacterLook values for CharacterPainter to
 * draw. Player is one shared immutable instance, while Passerby builds a new look on each call.
 * The names in PasserbyKinds are also the keys that Passerby matches, so a renamed kind has to
 * change in both places.
 */
using Foothold.Art.Drawing;

namespace Foothold.Art.Characters;

/// <summary>The player and the eleven kinds of passer-by, each with the one feature that names them.</summary>
public static class StreetCast
{
    /// <summary>Passer-by kinds in their fixed order (their portrait icons are 3 onward in this order).</summary>
    public static readonly string[] PasserbyKinds =
        ["墨镜哥", "领结哥", "背包哥", "背带哥", "短裤弟", "金发哥", "头巾哥", "绿帽哥", "金发姐", "瑜伽妹", "短发姐"];

    /// <summary>
    /// Three shared tones for the passers-by; Player sets its own skin colour.
    /// </summary>
    private static readonly uint LightSkin = Rgba.Hex("#F2C9A0");
    private static readonly uint WarmSkin = Rgba.Hex("#E0A878");
    private static readonly uint DeepSkin = Rgba.Hex("#B07A52");

    /// <summary>
    /// The coat and beanie colours match the ones GameIconPainter uses for its figure, so change
    /// both together to keep the icon recognisable. Accent shows here as the panel in the coat's
    /// opening.
    /// </summary>
    public static readonly CharacterLook Player = new()
    {
        Skin = Rgba.Hex("#D9A47C"), Hair = Rgba.Hex("#3A2E26"), HairStyle = HairStyle.Beanie,
        Headwear = Rgba.Hex("#8C3B30"), Top = Rgba.Hex("#6B5E45"), Bottom = Rgba.Hex("#4C4A52"),
        Shoes = Rgba.Hex("#3B2C22"), Coat = true, Stubble = true, Accent = Rgba.Hex("#A38F6A"),
    };

    /// <summary>
    /// Each arm sets just what differs from the CharacterLook defaults, so a new default there
    /// reaches the kinds that leave that property out. An unknown or null kind raises no error: it
    /// falls to the last arm and gives the plain default figure, so a misspelt name shows up only
    /// as a wrong-looking person. Accent is set just for the kinds with a feature that uses it.
    /// </summary>
    public static CharacterLook Passerby(string kind) => kind switch
    {
        "墨镜哥" => new() { Skin = WarmSkin, Hair = Rgba.Hex("#1C1C22"), Top = Rgba.Hex("#2E2F36"), Bottom = Rgba.Hex("#23242A"), Shoes = Rgba.Hex("#111111"), Sunglasses = true },
        "领结哥" => new() { Skin = LightSkin, Hair = Rgba.Hex("#4A3020"), Top = Rgba.Hex("#F4F1EA"), Bottom = Rgba.Hex("#2B2B3A"), Shoes = Rgba.Hex("#1A1A1A"), BowTie = true, Accent = Rgba.Hex("#D0283A") },
        "背包哥" => new() { Skin = WarmSkin, Hair = Rgba.Hex("#2A1F18"), Top = Rgba.Hex("#5C8A5A"), Bottom = Rgba.Hex("#5A6070"), Shoes = Rgba.Hex("#D8D8D8"), Backpack = true, Accent = Rgba.Hex("#E07A2A") },
        "背带哥" => new() { Skin = LightSkin, Hair = Rgba.Hex("#7A4A28"), Top = Rgba.Hex("#E8D8B0"), Bottom = Rgba.Hex("#3D5A80"), Shoes = Rgba.Hex("#5A3A22"), Braces = true, Accent = Rgba.Hex("#B0302A") },
        "短裤弟" => new() { Skin = WarmSkin, Hair = Rgba.Hex("#1E1A18"), Top = Rgba.Hex("#F0B43A"), Bottom = Rgba.Hex("#3F7FBF"), Shoes = Rgba.Hex("#E8E8E8"), Shorts = true },
        "金发哥" => new() { Skin = LightSkin, Hair = Rgba.Hex("#F2C84B"), Top = Rgba.Hex("#3E6FB0"), Bottom = Rgba.Hex("#3A3A40"), Shoes = Rgba.Hex("#6A4A30") },
        "头巾哥" => new() { Skin = DeepSkin, Hair = Rgba.Hex("#1A1410"), HairStyle = HairStyle.Headscarf, Headwear = Rgba.Hex("#C8402E"), Top = Rgba.Hex("#7A8A6A"), Bottom = Rgba.Hex("#5A4A3A"), Shoes = Rgba.Hex("#2A2420"), Stubble = true },
        "绿帽哥" => new() { Skin = WarmSkin, Hair = Rgba.Hex("#2A2018"), HairStyle = HairStyle.Cap, Headwear = Rgba.Hex("#3CA04A"), Top = Rgba.Hex("#B8B2A8"), Bottom = Rgba.Hex("#4A5060"), Shoes = Rgba.Hex("#303030") },
        "金发姐" => new() { Skin = LightSkin, Hair = Rgba.Hex("#F4D060"), HairStyle = HairStyle.Long, Female = true, Top = Rgba.Hex("#D8506A"), Bottom = Rgba.Hex("#2E3A5A"), Shoes = Rgba.Hex("#8A2A3A") },
        "瑜伽妹" => new() { Skin = WarmSkin, Hair = Rgba.Hex("#2A1A14"), HairStyle = HairStyle.Ponytail, Female = true, Top = Rgba.Hex("#EC7FB0"), Bottom = Rgba.Hex("#6A4AA0"), Shoes = Rgba.Hex("#F0F0F0"), YogaMat = true, Accent = Rgba.Hex("#4AC0B0") },
        "短发姐" => new() { Skin = LightSkin, Hair = Rgba.Hex("#3A2418"), HairStyle = HairStyle.Bob, Female = true, Top = Rgba.Hex("#E8A040"), Bottom = Rgba.Hex("#4A4A50"), Shoes = Rgba.Hex("#2A2A2A") },
        _ => new(),
    };
}
