/*
 * Checks how reported key events and the polled keyboard state are merged into one list of presses
 * and releases per frame. Record queues events between frames; TakeFrame then combines them with
 * the poll, so short taps are not lost and held keys are not pressed twice. The recorder remembers
 * which keys are down from frame to frame, so the order of calls in each test matters. The last
 * test compares the SDL key codes with MonoGame's own table.
 */
using System.Collections;
using System.Reflection;
using Foothold.Desktop.Input;
using Microsoft.Xna.Framework.Input;
using EngineKey = Foothold.Engine.Input.Key;

namespace Foothold.Desktop.Tests.Input;

public class KeyTapRecorderTests
{
    private readonly KeyBindingTable _bindings = new([EngineKey.E]);
    private readonly KeyTapRecorder _recorder = new(KeyMap.Pairs.Length);
    /// <summary>
    /// TakeFrame refills this one list each frame, so a frame without changes leaves it empty.
    /// </summary>
    private readonly List<GameKeyChange> _changes = [];

    private List<(EngineKey, bool)> Frame(bool active = true, params Keys[] polledDown)
    {
        _recorder.TakeFrame(_bindings, new KeyboardState(polledDown), active, _changes);
        // Pair indexes are turned into engine keys and copied, so a result stays valid after the
        // next frame reuses the list.
        return _changes.Select(c => (_bindings.Engine(c.Pair), c.Down)).ToList();
    }

    [Fact]
    public void A_tap_between_two_frames_keeps_its_press_and_its_release()
    {
        _recorder.Record(Keys.E, true);
        _recorder.Record(Keys.E, false);
        // The poll shows no key down in this frame, so both changes can only come from the
        // reports.
        Assert.Equal([(EngineKey.E, true), (EngineKey.E, false)], Frame());
        Assert.Empty(Frame());
    }

    [Fact]
    public void A_held_key_is_pressed_once_and_released_once()
    {
        _recorder.Record(Keys.Escape, true);
        Assert.Equal([(EngineKey.Escape, true)], Frame(true, Keys.Escape));
        // The platform's own repeats and the frames it stays held change nothing.
        _recorder.Record(Keys.Escape, true);
        Assert.Empty(Frame(true, Keys.Escape));
        Assert.Empty(Frame(true, Keys.Escape));
        _recorder.Record(Keys.Escape, false);
        Assert.Equal([(EngineKey.Escape, false)], Frame());
    }

    [Fact]
    public void A_poll_that_lags_behind_the_report_does_not_press_twice()
    {
        _recorder.Record(Keys.Q, true);
        // The poll does not show Q yet, but that alone must not release a key just reported as
        // pressed. When the poll catches up, the key is already held and nothing changes.
        Assert.Equal([(EngineKey.Q, true)], Frame());
        Assert.Empty(Frame(true, Keys.Q));
    }

    [Fact]
    public void Without_reports_the_polled_keys_still_press_and_release()
    {
        Assert.Equal([(EngineKey.F, true)], Frame(true, Keys.F));
        Assert.Empty(Frame(true, Keys.F));
        Assert.Equal([(EngineKey.F, false)], Frame());
    }

    [Fact]
    public void In_the_background_reports_are_dropped_and_held_keys_let_go()
    {
        Frame(true, Keys.D);
        _recorder.Record(Keys.E, true);
        _recorder.Record(Keys.E, false);
        // D is released although the poll still shows it down, because the window is inactive.
        Assert.Equal([(EngineKey.D, false)], Frame(false, Keys.D));
        // The tap made in the background is thrown away, not kept for the next active frame.
        Assert.Empty(Frame());
    }

    [Fact]
    public void A_moved_key_taps_where_the_player_put_it_and_unheard_keys_are_ignored()
    {
        Assert.True(_bindings.TryBind(EngineKey.E, Keys.G, out _));
        _recorder.Record(Keys.G, true);
        _recorder.Record(Keys.G, false);
        // After the move no action listens to the E key, and Keys.None maps to nothing, so neither
        // adds a change.
        _recorder.Record(Keys.E, true);
        _recorder.Record(Keys.None, true);
        Assert.Equal([(EngineKey.E, true), (EngineKey.E, false)], Frame());
    }

    [Fact]
    public void The_key_just_bound_does_not_act_but_a_release_still_lands()
    {
        Frame(true, Keys.D);
        _recorder.Record(Keys.D, false);
        _recorder.Record(Keys.W, true);
        _recorder.TakeFrame(_bindings, new KeyboardState(Keys.W), true, _changes);
        Assert.Equal(Keys.W, _recorder.FirstPressed());
        // HoldPolled takes W's press out of the frame's changes and marks W as held, so the key
        // chosen for a binding does not also trigger its action. D's release must remain, or D
        // would stay stuck down.
        _recorder.HoldPolled(_bindings, new KeyboardState(Keys.W), _changes);
        Assert.Equal([new GameKeyChange(Array.FindIndex(KeyMap.Pairs, p => p.Engine == EngineKey.D), false)], _changes);
        Assert.Empty(Frame(true, Keys.W));
    }

    [Fact]
    public void The_frames_reported_presses_can_be_asked_for()
    {
        _recorder.Record(Keys.F11, true);
        _recorder.Record(Keys.F11, false);
        Frame();
        // The press counts even though the key was up again before the frame; the next frame
        // forgets it.
        Assert.True(_recorder.WentDown(Keys.F11));
        Assert.False(_recorder.WentDown(Keys.Enter));
        Frame();
        Assert.False(_recorder.WentDown(Keys.F11));
    }

    [Fact]
    public void Every_key_the_game_can_use_has_an_sdl_code_read_the_same_as_the_window_layer_reads_it()
    {
        // The window layer's own table of SDL key codes, which its polled keyboard state is made from.
        var util = typeof(Microsoft.Xna.Framework.Game).Assembly.GetType("Microsoft.Xna.Framework.Input.KeyboardUtil")!;
        // Called once for its side effect of initialising the class before the private table is
        // read. These names are MonoGame internals, so an upgrade that renames them makes the test
        // fail here.
        util.GetMethod("ToXna", BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)!.Invoke(null, [(int)'a']);
        var map = (IDictionary)util.GetField("_map", BindingFlags.Static | BindingFlags.NonPublic)!.GetValue(null)!;
        var ours = new HashSet<Keys>();
        foreach (DictionaryEntry entry in map)
        {
            var key = SdlKeycodes.ToKeys((int)entry.Key);
            // Codes our table does not know are skipped here; the final check still fails if the
            // game needs one of them.
            if (key == Keys.None) continue;
            Assert.Equal((Keys)entry.Value!, key);
            ours.Add(key);
        }
        // Needed keys are the default devices plus whatever a player may bind.
        var used = KeyMap.Pairs.Select(p => p.Device).Concat(Enum.GetValues<Keys>().Where(KeyBindingTable.IsAllowed));
        Assert.All(used, key => Assert.Contains(key, ours));
    }
}
