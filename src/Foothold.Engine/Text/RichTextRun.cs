using Foothold.Engine.Core;

namespace Foothold.Engine.Text;

public enum RichTextRunKind : byte
{
    /// <summary>Characters of one style.</summary>
    Text,
    /// <summary>An inline icon from the rich-text icon sheet.</summary>
    Sprite,
    LineBreak,
}

/// <summary>
/// One piece of parsed rich text. <see cref="Color"/> is null where the label's own colour
/// applies; <see cref="Size"/> is null where the label's font size applies.
/// </summary>
public readonly record struct RichTextRun(RichTextRunKind Kind, string Text, Color? Color, float? Size, int SpriteIndex, bool Bold)
{
    /// <summary>Resource path of the icon with index <paramref name="index"/> (one em square, drawn inline).</summary>
    public static string SpritePath(int index) =>
        index >= 0 && index < RichTextParser.SpriteCount ? SpritePaths[index] : "ui/icons/" + index;

    private static readonly string[] SpritePaths = BuildSpritePaths();

    private static string[] BuildSpritePaths()
    {
        var paths = new string[RichTextParser.SpriteCount];
        for (int i = 0; i < paths.Length; i++) paths[i] = "ui/icons/" + i;
        return paths;
    }
}
