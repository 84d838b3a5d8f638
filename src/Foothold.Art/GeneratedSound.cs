/*
 * Maps each sound path to a maker at construction and runs that maker on the first request,
 * keeping the clip from then on. The maker table is only read after the constructor, while
 * finished clips live in a concurrent dictionary, so requests may come from several threads.
 */
using System.Collections.Concurrent;
using Foothold.Art.Audio;

namespace Foothold.Art;

/// <summary>
/// The game's sound: "SFX/{name}" for every effect and "Music/{n}" for the background tracks, each
/// synthesised the first time it is asked for.
/// </summary>
public sealed class GeneratedSound
{
    public const string EffectPrefix = "SFX/";
    public const string MusicPrefix = "Music/";

    private readonly Dictionary<string, Func<PcmClip>> _makers = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, Lazy<PcmClip>> _clips = new(StringComparer.Ordinal);

    public GeneratedSound()
    {
        foreach (string name in SoundEffects.Names) _makers.Add(EffectPrefix + name, () => SoundEffects.Make(name));
        for (int i = 0; i < MusicComposer.TrackCount; i++)
        {
            // The lambda runs later and would otherwise see the loop variable's final value.
            int track = i;
            _makers.Add(MusicPrefix + i, () => MusicComposer.Compose(track));
        }
    }

    public IEnumerable<string> ClipPaths => _makers.Keys;

    public bool TryGetClip(string path, out PcmClip clip)
    {
        if (!_makers.TryGetValue(path, out var maker))
        {
            clip = null!;
            return false;
        }
        // Racing threads may each create a Lazy, but GetOrAdd hands all of them the stored one, so
        // the clip is synthesised once.
        clip = _clips.GetOrAdd(path, _ => new Lazy<PcmClip>(maker, LazyThreadSafetyMode.ExecutionAndPublication)).Value;
        return true;
    }

    public void GenerateAll() => Parallel.ForEach(_makers.Keys, path => TryGetClip(path, out _));
}
