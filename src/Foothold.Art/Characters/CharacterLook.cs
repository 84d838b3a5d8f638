/*
 * Describes a person as data for CharacterPainter: the init-only properties default to a plain
 * short-haired figure, so a caller sets just what differs. Colours are packed into a uint with
 * alpha in the top byte.
 */
namespace Foothold.Art.Characters;

public enum HairStyle { Bald, Short, Long, Ponytail, Bob, Beanie, Headscarf, Cap }

/// <summary>Everything that tells one person on the street from another.</summary>
public sealed record CharacterLook
{
    public uint Skin { get; init; } = 0xFF9BC3EEu;
    public uint Hair { get; init; } = 0xFF1E2A3Au;
    public HairStyle HairStyle { get; init; } = HairStyle.Short;
    public uint Headwear { get; init; } = 0xFF3050A0u;
    public uint Top { get; init; } = 0xFF6E5A4Au;
    public uint Bottom { get; init; } = 0xFF4A3A2Eu;
    public uint Shoes { get; init; } = 0xFF2A2420u;
    public bool Female { get; init; }
    public bool Coat { get; init; }
    public bool Stubble { get; init; }
    public bool Sunglasses { get; init; }
    public bool BowTie { get; init; }
    public bool Backpack { get; init; }
    public bool Braces { get; init; }
    public bool Shorts { get; init; }
    public bool YogaMat { get; init; }
    /// <summary>
    /// One colour shared by the bow tie, braces, backpack, yoga mat, ponytail band and coat's chest
    /// panel.
    /// </summary>
    public uint Accent { get; init; } = 0xFF3030C8u;
}
