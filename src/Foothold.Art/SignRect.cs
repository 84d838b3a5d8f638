namespace Foothold.Art;

/// <summary>A rectangle in an image's own pixels, top-left origin: where the host lays a building's sign text.</summary>
public readonly record struct SignRect(int X, int Y, int Width, int Height);
