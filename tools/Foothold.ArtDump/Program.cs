/*
 * Runs command-line switches left to right, each as soon as it is read, so one command can combine
 * several and an unknown one ends the program with 1 only after the earlier ones have written
 * their output. Each job builds its own generator, asks it for images or clips by path and hands
 * them to an encoder. The jobs share only sampleIcons, which DumpPng and Sheet append to the
 * generator's own image paths.
 */
using System.Diagnostics;
using Foothold.Art;
using Foothold.Art.Drawing;
using Foothold.Art.Encoding;

// Writes the generated art and sound to disk so they can be looked at and listened to.
//   --wav DIR     every clip as DIR/{path}.wav
//   --png DIR     every image as DIR/{path}.png
//   --sheet FILE  one contact sheet of every image
//   --icons DIR   the game's icon as DIR/foothold-{size}.png and DIR/foothold.ico
//   --time        how long generating everything takes
if (args.Length == 0)
{
    Console.WriteLine("用法: --wav 目录 | --png 目录 | --sheet 文件 | --icons 目录 | --time");
    return 1;
}

// Each entry must be a path TryGetImage can answer, since the image is used straight away. The
// order here is also the order of the last cells on the contact sheet.
var sampleIcons = new[]
{
    "物品图标/消耗品/饮品/矿泉水", "物品图标/消耗品/饮品/咖啡", "物品图标/消耗品/补充剂/维生素片", "物品图标/消耗品/快餐/汉堡",
    "物品图标/消耗品/快餐/薯条", "物品图标/消耗品/甜品/冰淇淋", "物品图标/消耗品/蛋糕/草莓蛋糕", "物品图标/消耗品/肉/烤鸡腿",
    "物品图标/消耗品/水果/苹果", "物品图标/消耗品/水果/香蕉", "物品图标/消耗品/主食/面包", "物品图标/消耗品/主食/米饭",
    "物品图标/消耗品/药品/感冒药", "物品图标/消耗品/烟/中档香烟", "物品图标/消耗品/酒/啤酒", "物品图标/消耗品/酒/白酒",
    "物品图标/道具/雨伞", "物品图标/道具/旧毛毯", "物品图标/道具/手电筒", "物品图标/道具/手套", "物品图标/道具/收音机",
    "物品图标/道具/保温杯", "物品图标/道具/小刀", "物品图标/道具/打火机", "物品图标/道具/手推车", "物品图标/道具/旧书",
    "菜品图标/牛肉面", "菜品图标/蛋炒饭", "菜品图标/水饺", "菜品图标/红烧排骨",
};

for (int i = 0; i < args.Length; i++)
{
    switch (args[i])
    {
        case "--time":
            Time();
            break;
        // A switch given last has no value, fails this guard and falls to the default case. The
        // increment consumes the value, so "--wav --time" writes to a folder named --time and
        // measures nothing.
        case "--wav" when i + 1 < args.Length:
            DumpWav(args[++i]);
            break;
        case "--png" when i + 1 < args.Length:
            DumpPng(args[++i]);
            break;
        case "--sheet" when i + 1 < args.Length:
            Sheet(args[++i]);
            break;
        case "--icons" when i + 1 < args.Length:
            Icons(args[++i]);
            break;
        default:
            Console.Error.WriteLine($"无法识别的参数: {args[i]}");
            return 1;
    }
}
return 0;

void Icons(string dir)
{
    Directory.CreateDirectory(dir);
    var images = new List<PixelImage>();
    // One painting per size serves both outputs, and the list keeps the order of StandardSizes for
    // the icon file.
    foreach (int size in Foothold.Art.Brand.GameIconPainter.StandardSizes)
    {
        var image = Foothold.Art.Brand.GameIconPainter.Paint(size);
        PngEncoder.Save(image, Path.Combine(dir, $"foothold-{size}.png"));
        images.Add(image);
    }
    File.WriteAllBytes(Path.Combine(dir, "foothold.ico"), IcoEncoder.Encode(images));
    Console.WriteLine($"图标已写入 {dir}");
}

void Time()
{
    var sw = Stopwatch.StartNew();
    var art = new GeneratedArt();
    art.GenerateAll();
    long images = sw.ElapsedMilliseconds;
    var sound = new GeneratedSound();
    // Restarting after the constructor keeps its cost out of the effects figure; the image figures
    // do include theirs.
    sw.Restart();
    foreach (string path in sound.ClipPaths)
        if (path.StartsWith(GeneratedSound.EffectPrefix, StringComparison.Ordinal)) sound.TryGetClip(path, out _);
    long effects = sw.ElapsedMilliseconds;
    sw.Restart();
    foreach (string path in sound.ClipPaths)
        if (path.StartsWith(GeneratedSound.MusicPrefix, StringComparison.Ordinal))
        {
            var one = Stopwatch.StartNew();
            sound.TryGetClip(path, out _);
            Console.WriteLine($"{path}: {one.ElapsedMilliseconds} ms");
        }
    long music = sw.ElapsedMilliseconds;
    sw.Restart();
    // A fresh generator, so that nothing the parallel pass has already made can shorten this one.
    var single = new GeneratedArt();
    var costs = new List<(double Ms, string Path)>();
    foreach (string path in single.ImagePaths)
    {
        var one = Stopwatch.StartNew();
        single.TryGetImage(path, out _);
        costs.Add((one.Elapsed.TotalMilliseconds, path));
    }
    // Read before the sort and the listing of the eight slowest, so neither counts towards the
    // total.
    long serial = sw.ElapsedMilliseconds;
    foreach (var (ms, path) in costs.OrderByDescending(c => c.Ms).Take(8)) Console.WriteLine($"  {path}: {ms:f1} ms");
    Console.WriteLine($"全部图像(并行, {Environment.ProcessorCount} 核): {images} ms");
    Console.WriteLine($"全部图像(单线程): {serial} ms");
    Console.WriteLine($"全部音效: {effects} ms");
    Console.WriteLine($"全部音乐: {music} ms");
}

void DumpWav(string dir)
{
    var sound = new GeneratedSound();
    foreach (string path in sound.ClipPaths)
    {
        sound.TryGetClip(path, out var clip);
        string file = Path.Combine(dir, path + ".wav");
        // Clip paths may contain slashes, which become subfolders; creating a folder that already
        // exists does nothing.
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        WavWriter.Save(clip, file);
    }
}

void DumpPng(string dir)
{
    var art = new GeneratedArt();
    foreach (string path in art.ImagePaths.Concat(sampleIcons))
    {
        art.TryGetImage(path, out var image);
        string file = Path.Combine(dir, path + ".png");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        PngEncoder.Save(image, file);
    }
}

void Sheet(string file)
{
    var art = new GeneratedArt();
    var paths = art.ImagePaths.Concat(sampleIcons).ToList();
    const int Cell = 160, Columns = 12;
    // Division rounded up: 24 images give 35 / 12 = 2 rows, 25 give 36 / 12 = 3.
    int rows = (paths.Count + Columns - 1) / Columns;
    var canvas = new Canvas(Cell * Columns, Cell * rows);
    canvas.Clear(Rgba.Hex("#5A6470"));
    for (int i = 0; i < paths.Count; i++)
    {
        art.TryGetImage(paths[i], out var image);
        // Integer arithmetic picks the cell: image 14 is in column 2, row 1, so its corner is at
        // 320, 160.
        float x = i % Columns * Cell, y = i / Columns * Cell;
        // Adding the row number makes a checkerboard. With an even number of columns, the index
        // alone would give every cell of a column the same shade: 12 sits below 0 and gets 12 + 1
        // = 13, the other one.
        canvas.FillRect(x + 2, y + 2, Cell - 4, Cell - 4, (i + i / Columns) % 2 == 0 ? Rgba.Hex("#7A8490") : Rgba.Hex("#6E7884"));
        // The smaller ratio fits both sides into 152 pixels without distortion. A 304 by 152 image
        // gets 0.5, becomes 152 by 76 and is drawn 42 pixels down its cell; small images are
        // enlarged.
        float scale = MathF.Min((Cell - 8f) / image.Width, (Cell - 8f) / image.Height);
        float w = image.Width * scale, h = image.Height * scale;
        canvas.Draw(image, x + (Cell - w) / 2, y + (Cell - h) / 2, w, h);
    }
    // Resolving the full path first gives a bare file name the current directory as its parent.
    string? dir = Path.GetDirectoryName(Path.GetFullPath(file));
    if (dir is not null) Directory.CreateDirectory(dir);
    PngEncoder.Save(canvas.Image, file);
}
