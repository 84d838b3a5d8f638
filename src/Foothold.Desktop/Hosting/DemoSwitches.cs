namespace Foothold.Desktop.Hosting;

/// <summary>
/// Reads a game's demo switches from the environment, once at start-up, so the game itself never looks at the
/// process environment: the host hands it what was set.
/// </summary>
public static class DemoSwitches
{
    /// <summary>The switches among <paramref name="names"/> that are set to something; unset or empty ones are left out.</summary>
    public static Dictionary<string, string> Read(IEnumerable<string> names, Func<string, string?> lookup)
    {
        var set = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (string name in names)
        {
            if (lookup(name) is { Length: > 0 } value) set[name] = value;
        }
        return set;
    }

    public static Dictionary<string, string> FromEnvironment(IEnumerable<string> names) => Read(names, Environment.GetEnvironmentVariable);
}
