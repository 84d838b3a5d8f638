/*
 * Exchanges plain text with a clipboard, which may live only in process memory.
 */
namespace Foothold.Engine.Services;

public interface IClipboard
{
    string GetText();
    void SetText(string text);
}
