namespace Foothold.Engine.Services;

/// <summary>Quit requests from the game; the host watches <see cref="QuitRequested"/> or <see cref="QuitRequestedEvent"/> and closes.</summary>
public sealed class ApplicationLifetime : IApplicationLifetime
{
    public bool QuitRequested { get; private set; }

    /// <summary>Raised once, on the first <see cref="Quit"/>.</summary>
    public event Action? QuitRequestedEvent;

    public void Quit()
    {
        if (QuitRequested)
            return;
        QuitRequested = true;
        QuitRequestedEvent?.Invoke();
    }
}
