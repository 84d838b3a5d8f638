using Foothold.Engine.Services;

namespace Foothold.Engine.Hosting.Headless;

/// <summary>Silent audio that remembers every clip it was asked to play, in order. Every clip exists and lasts <see cref="ClipSeconds"/>.</summary>
public sealed class RecordingAudioService : IAudioService
{
    public List<string> Played { get; } = [];

    public float ClipSeconds { get; set; } = 1f;

    public IAudioSource CreateSource() => new Source(this);

    public bool HasClip(string path) => !string.IsNullOrEmpty(path);

    public float ClipLength(string path) => HasClip(path) ? ClipSeconds : 0f;

    private sealed class Source(RecordingAudioService owner) : IAudioSource
    {
        public string? Clip { get; set; }

        public float Volume { get; set; } = 1f;

        public bool IsPlaying { get; private set; }

        public void Play()
        {
            if (Clip == null) return;
            owner.Played.Add(Clip);
            IsPlaying = true;
        }

        public void PlayOneShot(string path) => owner.Played.Add(path);

        public void Stop() => IsPlaying = false;
    }
}
