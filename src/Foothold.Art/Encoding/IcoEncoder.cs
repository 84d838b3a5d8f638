/*
 * Builds the icon in memory as a header, a directory of 16-byte entries and then the PNG data, in
 * the same order as the entries. All images are compressed first, because each directory entry
 * must state its data's length and offset before any data is written.
 */
namespace Foothold.Art.Encoding;

/// <summary>A Windows icon file holding PNG images, one per size; Windows reads PNG entries since Vista.</summary>
public static class IcoEncoder
{
    public static byte[] Encode(IReadOnlyList<PixelImage> images)
    {
        if (images.Count == 0) throw new ArgumentException("图标文件至少要有一张图", nameof(images));
        var pngs = new List<byte[]>(images.Count);
        foreach (var image in images)
        {
            if (image.Width > 256 || image.Height > 256) throw new ArgumentException("图标图像不能大于 256 像素", nameof(images));
            pngs.Add(PngEncoder.Encode(image));
        }
        using var stream = new MemoryStream();
        using var w = new BinaryWriter(stream);
        w.Write((ushort)0);
        w.Write((ushort)1);
        w.Write((ushort)images.Count);
        // Image data starts right after the 6-byte header and the directory: with two images the
        // first begins at 38, and each later one where the previous ends.
        int offset = 6 + 16 * images.Count;
        for (int i = 0; i < images.Count; i++)
        {
            // A size of 256 is written as 0.
            w.Write((byte)(images[i].Width & 0xFF));
            w.Write((byte)(images[i].Height & 0xFF));
            w.Write((byte)0);
            w.Write((byte)0);
            w.Write((ushort)1);
            w.Write((ushort)32);
            w.Write(pngs[i].Length);
            w.Write(offset);
            offset += pngs[i].Length;
        }
        foreach (var png in pngs) w.Write(png);
        w.Flush();
        return stream.ToArray();
    }
}
