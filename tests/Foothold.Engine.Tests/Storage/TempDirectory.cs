/*
 * Gives each storage test its own folder, with a GUID in the name so that tests running side by
 * side don't share files.
 */
namespace Foothold.Engine.Tests.Storage;

/// <summary>A fresh folder under the system temp folder, removed afterwards.</summary>
public sealed class TempDirectory : IDisposable
{
    public TempDirectory()
    {
        Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "foothold-tests-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path);
    }

    public string Path { get; }

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public string[] Names() => Array.ConvertAll(Directory.GetFileSystemEntries(Path), p => System.IO.Path.GetFileName(p)!);

    public void Dispose()
    {
        // Only an IOException, such as one from a file still open, is ignored, so that cleaning up
        // does not fail the test.
        try { Directory.Delete(Path, recursive: true); }
        catch (IOException) { }
    }
}
