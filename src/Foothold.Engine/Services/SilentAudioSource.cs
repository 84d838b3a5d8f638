namespace Foothold.Engine.Services;

/// <summary>A source of <see cref="SilentAudioService"/>: remembers its settings and reports its plays to the service.</summary>
public sealed class SilentAudioSource : IAudioSource
{
    private readonly SilentAudioService _service;
    private float _volume = 1f;

    internal SilentAudioSource(SilentAudioService service)
    {
        _service = service;
    }

    public string? Clip { get; set; }

    public float Volume
    {
        get => _volume;
        set => _volume = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f;
    }

    /// <summary>Always false: nothing is ever audible.</summary>
    public bool IsPlaying => false;

    public int PlayCount { get; private set; }

    public void Play()
    {
        if (Clip is null)
            return;
        PlayCount++;
        _service.Record(Clip);
    }

    public void PlayOneShot(string path)
    {
        if (string.IsNullOrEmpty(path))
            return;
        PlayCount++;
        _service.Record(path);
    }

    public void Stop() { }
}
