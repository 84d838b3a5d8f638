using Foothold.Engine.Services;

namespace Foothold.Desktop.Platform;

/// <summary>A clipboard private to the game, for machines where the system one cannot be reached.</summary>
public sealed class MemoryClipboard : IClipboard
{
    private string _text = "";
    public string GetText() => _text;
    public void SetText(string text) => _text = text ?? "";
}
