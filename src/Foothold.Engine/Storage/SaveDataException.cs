namespace Foothold.Engine.Storage;

/// <summary>A save key that must exist is missing, or holds a value of another kind.</summary>
public sealed class SaveDataException : Exception
{
    public SaveDataException(string key, string message) : base(message)
    {
        Key = key;
    }

    public string Key { get; }
}
