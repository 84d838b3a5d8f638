/*
 * Covers how the sound manager maps enum members to clips and picks a clip for food tags and
 * begging results. 建立 puts the manager alone in a small scene, initialises it and clears the play
 * log, so a test sees only the sounds it asks for. The loading test uses the full game bench
 * instead, because it checks the dictionary that a real start produces.
 */
using Foothold.Engine.Hosting;
using 物品部分;
using 管理器;
using 角色部分;

namespace Foothold.Game.Tests.presentation.audio;

public class 音效管理器Tests
{
    private static 音效管理器 建立(HeadlessHost host)
    {
        host.Engine.Scenes.Register("音效场景", scene => scene.Create("音效").AddComponent<音效管理器>());
        host.LoadScene("音效场景");
        var 管理器 = 音效管理器.Instance!;
        // The tests set up which clips exist before this call, because the dictionary they read
        // afterwards holds null for a clip that was missing.
        管理器.初始化();
        host.Audio.ClearPlays();
        return 管理器;
    }

    [Fact]
    public void 开局按枚举顺序载入全部音效()
    {
        using var bench = 游戏测试台.启动(false);
        var 字典 = 音效管理器.Instance!.音效字典;
        var 全部 = Enum.GetValues<音效类型>();
        Assert.Equal(22, 全部.Length);
        // The order of the keys counts here, and the loop below ties each clip path to the
        // member's name, so renaming a member also means renaming its sound.
        Assert.Equal(全部, 字典.Keys);
        foreach (var 类型 in 全部)
        {
            Assert.Equal("SFX/" + 类型, 字典[类型]);
        }
    }

    [Theory]
    [InlineData(物品二级标签类型.酒, 音效类型.饮品)]
    [InlineData(物品二级标签类型.饮品, 音效类型.饮品)]
    [InlineData(物品二级标签类型.烟, 音效类型.烟)]
    [InlineData(物品二级标签类型.主食, 音效类型.吃东西)]
    [InlineData(物品二级标签类型.药品, 音效类型.吃东西)]
    public void 进食音效随食物标签(物品二级标签类型 标签, 音效类型 预期)
    {
        using var host = new HeadlessHost();
        建立(host).吃东西(标签);
        Assert.Equal(["SFX/" + 预期], host.Audio.Played);
    }

    [Theory]
    [InlineData(0, 音效类型.帮助)]
    [InlineData(1, 音效类型.无视)]
    [InlineData(2, 音效类型.蔑视)]
    [InlineData(3, 音效类型.拒绝)]
    [InlineData(7, 音效类型.蔑视)]
    [InlineData(-1, 音效类型.蔑视)]
    public void 乞讨结果音效且未知结果按蔑视(int 结果, 音效类型 预期)
    {
        using var host = new HeadlessHost();
        // The cast lets 7 and -1 through although they have no expected sound of their own; they
        // must fall back to 蔑视 and not throw.
        建立(host).乞讨结果((乞讨结果类型)结果);
        Assert.Equal(["SFX/" + 预期], host.Audio.Played);
    }

    [Fact]
    public void 连续播放的音效互相叠加()
    {
        using var host = new HeadlessHost();
        var 管理器 = 建立(host);
        管理器.播放(音效类型.垃圾箱);
        管理器.播放(音效类型.捡废品);
        Assert.Equal(["SFX/垃圾箱", "SFX/捡废品"], host.Audio.Played);
    }

    [Fact]
    public void 缺失的音效存为空且不发声()
    {
        using var host = new HeadlessHost();
        host.Audio.AllClipsExist = false;
        // Makes one clip an exception to the line above, so the test also shows that a missing
        // sound does not stop a later one from playing.
        host.Audio.SetClip("SFX/升级", 1f);
        var 管理器 = 建立(host);
        Assert.Null(管理器.音效字典[音效类型.背包]);
        管理器.播放(音效类型.背包);
        管理器.播放(音效类型.升级);
        Assert.Equal(["SFX/升级"], host.Audio.Played);
    }
}
