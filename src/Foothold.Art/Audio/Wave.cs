/*
 * Names the four basic waveform shapes a tone can take.
 */
namespace Foothold.Art.Audio;

public enum Wave { Sine, Square, Saw, Triangle }
