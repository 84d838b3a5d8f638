namespace Foothold.Desktop.Fonts;

/// <summary>A Chinese-capable face ready for the glyph rasteriser: a standalone font in memory.</summary>
public sealed record FontFace(string Path, int FaceIndex, byte[] Data);

/// <summary>A place to look for the font: a file and the face inside it.</summary>
public readonly record struct FontCandidate(string Path, int FaceIndex, string Source);
