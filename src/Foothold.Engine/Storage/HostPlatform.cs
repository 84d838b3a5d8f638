namespace Foothold.Engine.Storage;

/// <summary>The operating systems whose data folder conventions the game follows.</summary>
public enum HostPlatform
{
    Linux,
    Windows,
    MacOS,
}
