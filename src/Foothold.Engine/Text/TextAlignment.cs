/*
 * Horizontal and vertical text placement; the zero values are Left and Top.
 */
namespace Foothold.Engine.Text;

public enum HorizontalAlignment : byte { Left, Center, Right }

public enum VerticalAlignment : byte { Top, Middle, Bottom }
