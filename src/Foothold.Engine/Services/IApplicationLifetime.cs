/*
 * Quit only records the request in QuitRequested; the host does the closing.
 */
namespace Foothold.Engine.Services;

public interface IApplicationLifetime
{
    bool QuitRequested { get; }
    void Quit();
}
