namespace Foothold.Engine.Services;

/// <summary>Plays clips named by resource path (for example "SFX/背包"). Without a sound device the host supplies a silent one.</summary>
public interface IAudioService
{
    /// <summary>A new playback channel (the game's "audio source").</summary>
    IAudioSource CreateSource();

    /// <summary>True when a clip exists under this resource path.</summary>
    bool HasClip(string path);

    /// <summary>Length of the clip in seconds, 0 when it does not exist.</summary>
    float ClipLength(string path);
}

public interface IAudioSource
{
    /// <summary>Resource path of the clip that <see cref="Play"/> starts; null plays nothing.</summary>
    string? Clip { get; set; }

    /// <summary>0..1.</summary>
    float Volume { get; set; }

    bool IsPlaying { get; }

    /// <summary>Starts <see cref="Clip"/> from the beginning, replacing what this source was playing.</summary>
    void Play();

    /// <summary>Plays a clip once on top of whatever is playing.</summary>
    void PlayOneShot(string path);

    void Stop();
}
