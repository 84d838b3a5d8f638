using Foothold.Art;
using Foothold.Engine.Services;

namespace Foothold.Desktop.Audio;

/// <summary>Used when there is no sound device: clips are known (lengths are real) but nothing is heard.</summary>
public sealed class SilentAudioService : IAudioService
{
    private readonly IArtSource _art;

    public SilentAudioService(IArtSource art) => _art = art;

    public IAudioSource CreateSource() => new SilentSource();

    public bool HasClip(string path) => _art.TryGetClip(path, out _);

    public float ClipLength(string path) => _art.TryGetClip(path, out var clip) ? clip.LengthSeconds : 0f;

    private sealed class SilentSource : IAudioSource
    {
        public string? Clip { get; set; }
        public float Volume { get; set; } = 1f;
        public bool IsPlaying => false;
        public void Play() { }
        public void PlayOneShot(string path) { }
        public void Stop() { }
    }
}
