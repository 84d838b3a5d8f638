using System.Numerics;

namespace Foothold.Engine.Input;

public enum PointerEventKind : byte { Move, Down, Up }

/// <summary>A mouse or touch event already mapped into 1920×1080 design space.</summary>
public readonly record struct PointerEvent(PointerEventKind Kind, Vector2 Position);
