using Foothold.Engine.Core;

namespace Foothold.Engine.Text;

/// <summary>
/// One placed piece of a laid-out text: a single-style string or an inline icon, positioned
/// relative to the top-left of the text box. <see cref="Color"/> null means the label's colour.
/// </summary>
public readonly record struct LaidOutRun(string Text, float X, float Y, float Width, float FontSize, Color? Color, bool IsSprite, int Line);
