using Foothold.Engine.Services;

namespace Foothold.Desktop.Platform;

/// <summary>Quitting asked by the game; the window closes at the end of the frame.</summary>
public sealed class GameLifetime : IApplicationLifetime
{
    public bool QuitRequested { get; private set; }
    public void Quit() => QuitRequested = true;
}
