/*
 * Drives the engine through HeadlessHost and checks what its helpers promise to other tests:
 * posted input reaches a component's Update, frames and time advance by known amounts, and the
 * fake services record what is asked of them. Each host is disposed at the end of its test, which
 * also deletes its data folder.
 */
using System.Numerics;
using Foothold.Engine.Hosting;
using Foothold.Engine.Input;
using Foothold.Engine.Scenes;

namespace Foothold.Engine.Tests.HostingTests;

public class HeadlessHostTests
{
    private sealed class KeyWatcher : Component
    {
        public readonly List<string> Seen = [];
        protected internal override void Update()
        {
            var input = Engine.Input;
            // One frame can add several entries, and the order of these checks fixes their order
            // in Seen.
            if (input.WasPressed(Key.E)) Seen.Add("pressed");
            if (input.WasReleased(Key.E)) Seen.Add("released");
            if (input.IsHeld(Key.E)) Seen.Add("held");
            if (input.PointerPressed) Seen.Add($"pointer down {input.PointerPosition}");
            if (input.PointerReleased) Seen.Add("pointer up");
        }
    }

    [Fact]
    public void Input_helpers_reach_components_for_one_frame_each()
    {
        using var host = new HeadlessHost();
        var watcher = host.Scene.Create("w").AddComponent<KeyWatcher>();
        var pressedKeys = new List<Key>();
        host.Engine.KeyPressed.Add(pressedKeys.Add);

        host.KeyPress(Key.E);
        host.RunFrames(1);
        host.KeyRelease(Key.E);
        host.Click(new Vector2(100, 200));

        // One "pressed" but two "held": the press lasts a single frame while the key stays down
        // into the next. No "held" follows "released", so the key already reads as up in the frame
        // of its release.
        Assert.Equal(["pressed", "held", "held", "released", "pointer down <100, 200>", "pointer up"], watcher.Seen);
        Assert.Equal([Key.E], pressedKeys);
    }

    [Fact]
    public void Run_helpers_count_frames_and_time()
    {
        using var host = new HeadlessHost();
        host.RunSeconds(1f, 0.1f);
        Assert.Equal(10, host.Engine.Time.FrameCount);
        // Starts at frame 10 and stops after 5 more, within the limit of 10. The next call never
        // succeeds and uses up its 3 frames, hence 18 below.
        Assert.True(host.RunUntil(() => host.Engine.Time.FrameCount >= 15, maxFrames: 10));
        Assert.False(host.RunUntil(() => false, maxFrames: 3));
        Assert.Equal(18, host.Engine.Time.FrameCount);
    }

    [Fact]
    public void Fakes_record_and_refuse_as_promised_and_the_data_folder_goes_with_the_host()
    {
        string dir;
        // The block ends the host before the last check, so the folder's path is copied out first.
        using (var host = new HeadlessHost())
        {
            dir = host.DataDirectory;
            Assert.True(Directory.Exists(dir));
            var services = host.Engine.Services;
            Assert.True(services.UrlOpener.Open("https://example.com/a"));
            // A refused address returns false and is not added to OpenedUrls.
            Assert.False(services.UrlOpener.Open("file:///etc/passwd"));
            Assert.Equal(["https://example.com/a"], host.OpenedUrls);
            services.Clipboard.SetText("兑换码");
            Assert.Equal("兑换码", services.Clipboard.GetText());
            services.Audio.CreateSource().PlayOneShot("SFX/背包");
            Assert.Equal(["SFX/背包"], host.Audio.Played);
            Assert.Equal(new Vector2(64, 64), services.Resources.TextureSize("任何/贴图"));
            services.Lifetime.Quit();
            Assert.True(host.Lifetime.QuitRequested);
            Assert.Same(host.Engine, EngineHost.Current);
        }
        Assert.False(Directory.Exists(dir));
    }
}
