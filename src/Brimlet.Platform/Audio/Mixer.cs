/*
 * Keeps a list of voices, one for each clip being played, which Accept changes and Mix advances,
 * both under the same lock. Accept never cuts a voice off: it rewrites the voice's Cause, and Mix
 * then moves the gain towards the new volume and drops the voice once it is silent or has run out.
 * Rendering happens in tasks outside the lock, and their results are kept by clip.
 */
using System.Collections.Concurrent;

namespace Brimlet.Platform.Audio;

/// <summary>
/// Takes sound commands on the game's thread and yields samples on the sound card's. Clips are synthesised on a third.
/// </summary>
public sealed class Mixer
{
    /// <summary>The same effect started again within this many samples would only be louder.</summary>
    private const int Simultaneous = Synthesiser.SampleRate / 25;

    private const int MostVoices = 32;

    /// <summary>The most that a volume changes from one sample to the next; a jump would click.</summary>
    private const float Slew = 50f / Synthesiser.SampleRate;

    private readonly ConcurrentDictionary<AudioClip, Task<float[]>> _samples = new();
    private readonly List<Voice> _voices = [];
    private readonly Lock _gate = new();

    /// <summary>Synthesises a clip ahead of its first use.</summary>
    public Task<float[]> Prepare(AudioClip clip) => _samples.GetOrAdd(clip, static c => Task.Run(() => Synthesiser.Render(c)));

    public void Accept(SoundCommand command)
    {
        lock (_gate)
        {
            var repeats = false;
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                var voice = _voices[i];
                repeats |= voice.Cause.Clip == command.Clip && voice.Position < Simultaneous;
                // An ending voice is passed over, so a later volume change cannot bring it back.
                if (voice.Cause.Source != command.Source || command.Action == SoundAction.PlayOnce || voice.IsEnding) continue;
                var isMain = voice.Cause.Action == SoundAction.Play;
                // Play and Stop both fade out the source's main voice; its single plays only take
                // the new volume and never loop.
                var cause = isMain && command.Action != SoundAction.Adjust
                    ? voice.Cause with { Action = SoundAction.Stop, Volume = 0 }
                    : voice.Cause with { Volume = command.Volume, Loops = isMain && command.Loops };
                _voices[i] = voice with { Cause = cause };
            }

            // Only single plays are dropped as repeats or for want of room; Play always gets its
            // voice.
            if (command.Action == SoundAction.Play) _voices.Add(new Voice(command, Prepare(command.Clip!), 0, command.Volume));
            else if (command.Action == SoundAction.PlayOnce && !repeats && _voices.Count < MostVoices)
                _voices.Add(new Voice(command with { Loops = false }, Prepare(command.Clip!), 0, command.Volume));
        }
    }

    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (_gate)
        {
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                var (cause, rendering, position, gain) = _voices[i];
                // A voice still being synthesised waits at position 0, so the sound card's thread
                // never blocks on Result.
                if (!rendering.IsCompletedSuccessfully) continue;
                var samples = rendering.Result;
                for (var at = 0; at < output.Length && position < samples.Length; at++)
                {
                    // At this rate a fade from 1 to 0 takes a fiftieth of a second. The last step
                    // is exactly what remains, so the gain does reach the 0 tested below.
                    gain += Math.Clamp(cause.Volume - gain, -Slew, Slew);
                    output[at] += samples[position++] * gain;
                    if (cause.Loops && position == samples.Length) position = 0;
                }

                _voices[i] = new Voice(cause, rendering, position, gain);
                if (position == samples.Length || (_voices[i].IsEnding && gain == 0)) _voices.RemoveAt(i);
            }
        }

        // Many voices can add up to more than 1; tanh bends the sum back into -1 to 1 and hardly
        // alters quiet samples.
        foreach (ref var sample in output) sample = MathF.Tanh(sample);
    }

    private readonly record struct Voice(SoundCommand Cause, Task<float[]> Samples, int Position, float Gain)
    {
        public bool IsEnding => Cause.Action == SoundAction.Stop;
    }
}
