/*
 * Streams a draw list into one compact JSON object: the packed clear colour, then an array of
 * commands in list order, which a replay must keep. I/O and access errors are printed to the error
 * stream rather than thrown, so the caller is not told of them.
 */
using System.Text.Json;
using Foothold.Engine.Rendering;

namespace Foothold.Desktop.Hosting;

/// <summary>
/// One frame's draw list written as JSON, so that a bare MonoGame program (bench/Foothold.BareMonoGame)
/// can draw exactly the same sprites, shapes and text for a baseline.
/// </summary>
public static class RecordedFrame
{
    public static void Write(string path, RenderList frame)
    {
        try
        {
            // An existing file is overwritten. The stream is declared before the writer so that it
            // is disposed after it, once the writer has flushed its buffer.
            using var stream = File.Create(path);
            using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = false });
            json.WriteStartObject();
            json.WriteNumber("clear", Pack(frame.ClearColor));
            json.WriteStartArray("commands");
            foreach (ref readonly var c in frame.Items)
            {
                json.WriteStartObject();
                // The kind is stored by name, so renaming an enum member changes the file format.
                json.WriteString("kind", c.Kind.ToString());
                json.WriteNumber("x", c.Rect.X);
                json.WriteNumber("y", c.Rect.Y);
                json.WriteNumber("w", c.Rect.Width);
                json.WriteNumber("h", c.Rect.Height);
                json.WriteNumber("color", Pack(c.Color));
                json.WriteNumber("color2", Pack(c.Color2));
                // The property is left out when there is no text, so a reader must treat it as
                // optional.
                if (c.Text != null) json.WriteString("text", c.Text);
                json.WriteNumber("size", c.FontSize);
                json.WriteBoolean("flip", c.FlipX);
                json.WriteNumber("rotation", c.Rotation);
                json.WriteEndObject();
            }
            json.WriteEndArray();
            json.WriteEndObject();
            Console.WriteLine($"已把 {frame.Count} 条绘制命令写入 {path}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"无法写入 {path}：{e.Message}");
        }
    }

    /// <summary>
    /// Red goes in the lowest byte and alpha in the highest: channels 1, 2, 3, 255 give 0xFF030201.
    /// </summary>
    private static uint Pack(Foothold.Engine.Core.Color c) => (uint)(c.R | c.G << 8 | c.B << 16 | c.A << 24);
}
