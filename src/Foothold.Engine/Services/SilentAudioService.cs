namespace Foothold.Engine.Services;

/// <summary>
/// Audio without sound: for tests and machines without a sound device. Every play is recorded; sources never
/// report that they are playing. Every path counts as an existing clip of <see cref="DefaultClipLength"/> seconds
/// unless <see cref="SetClip"/> or <see cref="AllClipsExist"/> say otherwise.
/// </summary>
public sealed class SilentAudioService : IAudioService
{
    private readonly Dictionary<string, float> _clips = new(StringComparer.Ordinal);
    private readonly List<string> _played = [];

    /// <summary>False: only clips given to <see cref="SetClip"/> exist.</summary>
    public bool AllClipsExist { get; set; } = true;

    public float DefaultClipLength { get; set; } = 1f;

    /// <summary>Clip paths in the order they were played (Play and PlayOneShot alike).</summary>
    public IReadOnlyList<string> Played => _played;

    public int PlayCount => _played.Count;

    public int SourcesCreated { get; private set; }

    public void SetClip(string path, float lengthSeconds) => _clips[path] = lengthSeconds;

    public int CountPlays(string path)
    {
        var count = 0;
        foreach (var played in _played)
        {
            if (played == path)
                count++;
        }
        return count;
    }

    public void ClearPlays() => _played.Clear();

    public IAudioSource CreateSource()
    {
        SourcesCreated++;
        return new SilentAudioSource(this);
    }

    public bool HasClip(string path) => _clips.ContainsKey(path) || (AllClipsExist && !string.IsNullOrEmpty(path));

    public float ClipLength(string path) =>
        _clips.TryGetValue(path, out var length) ? length : HasClip(path) ? DefaultClipLength : 0f;

    internal void Record(string path) => _played.Add(path);
}
