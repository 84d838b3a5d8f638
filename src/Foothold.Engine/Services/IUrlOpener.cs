namespace Foothold.Engine.Services;

/// <summary>Opens a web address in the user's browser. Only http and https addresses are accepted.</summary>
public interface IUrlOpener
{
    /// <summary>False (and a log entry) when the address was refused or could not be opened.</summary>
    bool Open(string url);
}
