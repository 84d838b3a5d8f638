using Foothold.Art;
using Foothold.Engine.Logging;
using Foothold.Engine.Services;
using Microsoft.Xna.Framework.Audio;

namespace Foothold.Desktop.Audio;

/// <summary>
/// Plays the generated clips through OpenAL. Each clip becomes one sound effect on first use;
/// one-shots reuse a small pool of stopped instances per clip instead of making new ones.
/// </summary>
public sealed class MonoGameAudioService : IAudioService, IDisposable
{
    private const int OneShotsPerClip = 6;

    private readonly IArtSource _art;
    private readonly Dictionary<string, SoundEffect?> _effects = new(StringComparer.Ordinal);
    private readonly Dictionary<string, List<SoundEffectInstance>> _oneShots = new(StringComparer.Ordinal);
    private bool _playFailureLogged;

    private MonoGameAudioService(IArtSource art) => _art = art;

    /// <summary>The real service, or a silent one (logged once) when the sound device cannot start.</summary>
    public static IAudioService Create(IArtSource art)
    {
        try
        {
            // Opening a tiny effect is what brings OpenAL up; failing here means no device.
            using var probe = new SoundEffect(new byte[64], PcmClip.DefaultSampleRate, AudioChannels.Mono);
            return new MonoGameAudioService(art);
        }
        catch (Exception e)
        {
            // The device error itself says "see console output", which ALSA's lines no longer clutter.
            Log.Warning(e is NoAudioHardwareException
                ? "没有可用的声音设备，游戏将静音运行"
                : $"没有可用的声音设备，游戏将静音运行（{e.GetType().Name}：{e.Message}）");
            return SilentFor(art);
        }
    }

    // Silent play still tells the game which clips exist, so music and effects keep their timing rules.
    private static IAudioService SilentFor(IArtSource art)
    {
        var silent = new SilentAudioService { AllClipsExist = false };
        foreach (string path in art.ClipPaths) silent.SetClip(path, 1f);
        return silent;
    }

    public IAudioSource CreateSource() => new Source(this);

    public bool HasClip(string path) => _art.TryGetClip(path, out _);

    public float ClipLength(string path) => _art.TryGetClip(path, out var clip) ? clip.LengthSeconds : 0f;

    internal SoundEffect? Effect(string path)
    {
        if (_effects.TryGetValue(path, out var effect)) return effect;
        effect = null;
        if (_art.TryGetClip(path, out var clip) && clip.Samples.Length > 0)
            effect = new SoundEffect(ToBytes(clip.Samples), clip.SampleRate, AudioChannels.Mono);
        else Log.Warning($"找不到音效：{path}");
        _effects[path] = effect;
        return effect;
    }

    internal void PlayOneShot(string path, float volume)
    {
        var effect = Effect(path);
        if (effect == null) return;
        if (!_oneShots.TryGetValue(path, out var pool)) _oneShots[path] = pool = new List<SoundEffectInstance>(OneShotsPerClip);
        SoundEffectInstance? instance = null;
        foreach (var candidate in pool)
            if (candidate.State == SoundState.Stopped) { instance = candidate; break; }
        if (instance == null)
        {
            if (pool.Count >= OneShotsPerClip) return; // enough copies of this sound are already playing
            instance = effect.CreateInstance();
            pool.Add(instance);
        }
        instance.Volume = volume;
        Guard(instance.Play);
    }

    /// <summary>Playback failures (the device vanished, too many voices) cost a sound, never the game.</summary>
    internal void Guard(Action play)
    {
        try { play(); }
        catch (Exception e) when (e is InstancePlayLimitException or NoAudioHardwareException or InvalidOperationException)
        {
            if (_playFailureLogged) return;
            _playFailureLogged = true;
            Log.Warning($"播放声音失败：{e.Message}");
        }
    }

    public static byte[] ToBytes(short[] samples)
    {
        var bytes = new byte[samples.Length * 2];
        for (int i = 0; i < samples.Length; i++)
        {
            bytes[2 * i] = (byte)samples[i];
            bytes[2 * i + 1] = (byte)(samples[i] >> 8);
        }
        return bytes;
    }

    public void Dispose()
    {
        foreach (var pool in _oneShots.Values)
            foreach (var instance in pool) instance.Dispose();
        foreach (var effect in _effects.Values) effect?.Dispose();
        _oneShots.Clear();
        _effects.Clear();
    }

    private sealed class Source : IAudioSource
    {
        private readonly MonoGameAudioService _owner;
        private SoundEffectInstance? _instance;
        private string? _instanceClip;
        private float _volume = 1f;

        public Source(MonoGameAudioService owner) => _owner = owner;

        public string? Clip { get; set; }

        public float Volume
        {
            get => _volume;
            set
            {
                _volume = Math.Clamp(value, 0f, 1f);
                if (_instance != null) _instance.Volume = _volume;
            }
        }

        public bool IsPlaying => _instance is { State: SoundState.Playing };

        public void Play()
        {
            Stop();
            if (Clip == null) return;
            if (_instanceClip != Clip)
            {
                _instance?.Dispose();
                _instance = _owner.Effect(Clip)?.CreateInstance();
                _instanceClip = Clip;
            }
            if (_instance == null) return;
            _instance.Volume = _volume;
            _owner.Guard(_instance.Play);
        }

        public void PlayOneShot(string path) => _owner.PlayOneShot(path, _volume);

        public void Stop() => _instance?.Stop();
    }
}
