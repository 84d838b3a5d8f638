using Foothold.Engine.Hosting;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using EngineKey = Foothold.Engine.Input.Key;

namespace Foothold.Desktop.Input;

/// <summary>
/// The first gamepad as engine keys: the d-pad or the left stick give the four directions, and the face,
/// shoulder, start and back buttons their own keys. Changes are posted once per frame, like the keyboard's.
/// </summary>
public sealed class GamepadInput
{
    /// <summary>How far the stick must lean before it counts as a direction.</summary>
    public const float StickThreshold = 0.5f;

    private static readonly (Buttons Button, EngineKey Key)[] ButtonPairs =
    [
        (Buttons.A, EngineKey.GamepadA), (Buttons.B, EngineKey.GamepadB), (Buttons.X, EngineKey.GamepadX), (Buttons.Y, EngineKey.GamepadY),
        (Buttons.Start, EngineKey.GamepadStart), (Buttons.Back, EngineKey.GamepadBack),
        (Buttons.LeftShoulder, EngineKey.GamepadLeftShoulder), (Buttons.RightShoulder, EngineKey.GamepadRightShoulder),
    ];

    private static readonly EngineKey[] Directions = [EngineKey.GamepadUp, EngineKey.GamepadDown, EngineKey.GamepadLeft, EngineKey.GamepadRight];

    private readonly EngineHost _host;
    private readonly bool[] _buttonDown = new bool[ButtonPairs.Length];
    private readonly bool[] _directionDown = new bool[Directions.Length];

    public GamepadInput(EngineHost host) => _host = host;

    public void Poll(bool windowActive)
    {
        GamePadState pad;
        try { pad = GamePad.GetState(PlayerIndex.One); }
        catch (Exception) { return; } // no gamepad support on this machine: the keyboard and mouse still work
        bool live = windowActive && pad.IsConnected;
        for (int i = 0; i < ButtonPairs.Length; i++)
        {
            Post(ref _buttonDown[i], live && pad.IsButtonDown(ButtonPairs[i].Button), ButtonPairs[i].Key);
        }
        var stick = pad.ThumbSticks.Left;
        // The stick's y points up.
        Post(ref _directionDown[0], live && (pad.DPad.Up == ButtonState.Pressed || stick.Y > StickThreshold), Directions[0]);
        Post(ref _directionDown[1], live && (pad.DPad.Down == ButtonState.Pressed || stick.Y < -StickThreshold), Directions[1]);
        Post(ref _directionDown[2], live && (pad.DPad.Left == ButtonState.Pressed || stick.X < -StickThreshold), Directions[2]);
        Post(ref _directionDown[3], live && (pad.DPad.Right == ButtonState.Pressed || stick.X > StickThreshold), Directions[3]);
    }

    private void Post(ref bool was, bool down, EngineKey key)
    {
        if (down == was) return;
        was = down;
        _host.PostKey(key, down);
    }
}
