/*
 * Records a quit request in a flag that then stays set.
 */
using Foothold.Engine.Services;

namespace Foothold.Engine.Hosting.Headless;

public sealed class HeadlessLifetime : IApplicationLifetime
{
    public bool QuitRequested { get; private set; }

    public void Quit() => QuitRequested = true;
}
