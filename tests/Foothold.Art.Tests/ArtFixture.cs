/*
 * Keeps one GeneratedArt per fixture instance and spells out image paths by name. The path list is
 * written by hand and not read from Art, so comparing the two can show a missing or renamed image.
 */
namespace Foothold.Art.Tests;

/// <summary>One generated art set shared by the tests, since generating it is the slow part.</summary>
public sealed class ArtFixture
{
    public GeneratedArt Art { get; } = new();

    /// <summary>
    /// Static and lazy: it needs no generated art, and the paths are built anew each time a caller
    /// enumerates them, 131 in all.
    /// </summary>
    public static IEnumerable<string> ListedImagePaths()
    {
        string[] kinds = ["墨镜哥", "领结哥", "背包哥", "背带哥", "短裤弟", "金发哥", "头巾哥", "绿帽哥", "金发姐", "瑜伽妹", "短发姐"];
        for (int i = 0; i < 2; i++) yield return $"player/idle_{i}";
        for (int i = 0; i < 6; i++) yield return $"player/walk_{i}";
        // Five paths per kind, one idle and four walk frames, so the eleven kinds give 55.
        foreach (string k in kinds)
        {
            yield return $"passerby/{k}/idle_0";
            for (int i = 0; i < 4; i++) yield return $"passerby/{k}/walk_{i}";
        }
        yield return "pet/idle_0";
        for (int i = 0; i < 4; i++) yield return $"pet/walk_{i}";
        yield return "world/bin_full";
        yield return "world/bin_dug";
        for (int i = 0; i < 6; i++) yield return $"world/scrap_{i}";
        foreach (string b in new[] { "商店", "商贩", "餐厅", "回收站", "收容所", "诊所", "宾馆", "车站", "工作地点", "厕所", "垃圾中转站", "图书馆", "办事处", "宠物领养" })
            yield return $"building/{b}";
        for (int i = 0; i < 3; i++) yield return $"world/car_{i}";
        foreach (string p in new[] { "world/bus_stop", "world/streetlamp", "world/tree", "world/hydrant", "bg/ground" }) yield return p;
        // Three periods times four layers give 12 paths, from bg/白天/sky to bg/晚上/near.
        foreach (string period in new[] { "白天", "下午", "晚上" })
            foreach (string layer in new[] { "sky", "far", "mid", "near" })
                yield return $"bg/{period}/{layer}";
        for (int i = 0; i < 14; i++) yield return $"ui/icons/{i}";
        foreach (string p in new[] { "ui/panel", "ui/button", "ui/button_pressed", "ui/coin", "ui/scrap", "ui/clock", "ui/title_bg" }) yield return p;
    }
}
