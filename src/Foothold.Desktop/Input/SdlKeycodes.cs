using Microsoft.Xna.Framework.Input;

namespace Foothold.Desktop.Input;

/// <summary>
/// SDL's key codes of the keys the game can use, named as the window layer names them in its polled keyboard
/// state (it reads the same key codes), so a reported tap and a polled key are the same key.
/// </summary>
public static class SdlKeycodes
{
    // Keys without a character have their scan code with this bit as their key code.
    private const int ScancodeMask = 0x40000000;

    public static Keys ToKeys(int sym)
    {
        switch (sym)
        {
            case >= 'a' and <= 'z': return Keys.A + (sym - 'a');
            case >= '0' and <= '9': return Keys.D0 + (sym - '0');
            case '\b': return Keys.Back;
            case '\t': return Keys.Tab;
            case '\r': return Keys.Enter;
            case 27: return Keys.Escape;
            case ' ': return Keys.Space;
            case '\'': return Keys.OemQuotes;
            case ',': return Keys.OemComma;
            case '-': return Keys.OemMinus;
            case '.': return Keys.OemPeriod;
            case '/': return Keys.OemQuestion;
            case ';': return Keys.OemSemicolon;
            case '=': return Keys.OemPlus;
            case '[': return Keys.OemOpenBrackets;
            case '\\': return Keys.OemPipe;
            case ']': return Keys.OemCloseBrackets;
            case '`': return Keys.OemTilde;
            case 127: return Keys.Delete;
        }
        if ((sym & ScancodeMask) == 0) return Keys.None;
        int scancode = sym & ~ScancodeMask;
        return scancode switch
        {
            >= 58 and <= 69 => Keys.F1 + (scancode - 58),
            79 => Keys.Right,
            80 => Keys.Left,
            81 => Keys.Down,
            82 => Keys.Up,
            88 => Keys.Enter, // the keypad's Enter
            >= 89 and <= 97 => Keys.NumPad1 + (scancode - 89),
            98 => Keys.NumPad0,
            224 => Keys.LeftControl,
            225 => Keys.LeftShift,
            226 => Keys.LeftAlt,
            228 => Keys.RightControl,
            229 => Keys.RightShift,
            230 => Keys.RightAlt,
            _ => Keys.None,
        };
    }
}
