/*
 * Mixes a score down to one buffer whose length the clip sets. Render expands each line with
 * Notes, gets a voice from Sing and adds it at its step; echo comes next and gain last, since
 * echoes change the level. RingsUntil works out from Notes and LengthOf when a line falls silent,
 * without synthesising it.
 */
namespace Brimlet.Platform.Audio;

/// <summary>Turns a clip's score into mono samples.</summary>
public static class Synthesiser
{
    public const int SampleRate = 32000;

    /// <summary>A note has died away after this many of its decay times.</summary>
    private const float Decays = 4;

    private const float Loudness = 0.16f;
    private const float Ceiling = 0.9f;
    private const float EdgeSeconds = 0.01f;

    public static float[] Render(AudioClip clip)
    {
        var score = clip.Score;
        var samples = new float[(int)(clip.Length * SampleRate)];
        foreach (var line in score.Lines)
        {
            var instrument = clip.Instruments[line.Instrument];
            var rendered = new Dictionary<(string, int), float[]>();
            foreach (var (step, note, held) in Notes(line, score.Steps))
            {
                // Repeats in a line share one voice, as Sing gives the same samples for the same
                // input. A word that names no note throws here.
                if (!rendered.TryGetValue((note, held), out var voice))
                    rendered[(note, held)] = voice = Sing(instrument, ScoreLine.Frequency(note)!.Value, held * score.Step);
                var start = (int)(step * score.Step * SampleRate);
                // A loop wraps a voice's tail round to the start. Otherwise the tail is cut, and a
                // note starting past the end gets a negative count and adds nothing.
                var count = score.Loops ? voice.Length : Math.Min(voice.Length, samples.Length - start);
                for (var i = 0; i < count; i++) samples[(start + i) % samples.Length] += voice[i] * line.Volume;
            }
        }

        if (score.Room > 0) Room.Echo(samples, score.Room, score.Loops);
        // At level 1, a loudest stretch of 0.32 and a peak of 1.2 give the smaller of 0.5 and
        // 0.75, so peaks stay within Ceiling.
        var gain = MathF.Min(Loudness * score.Level / LoudestStretch(samples), Ceiling / samples.Max(MathF.Abs));
        // The last 320 samples fade to zero to avoid a click; in a loop that would leave a gap at
        // the seam.
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= score.Loops ? gain : gain * MathF.Min(1, (samples.Length - 1 - i) / (EdgeSeconds * SampleRate));
        return samples;
    }

    /// <summary>The root mean square of the loudest twentieth of a second.</summary>
    public static float LoudestStretch(float[] samples) =>
        MathF.Sqrt(samples.Chunk(SampleRate / 20).Max(chunk => chunk.Sum(sample => sample * sample)) / (SampleRate / 20));

    internal static float RingsUntil(ScoreLine line, Instrument instrument, float step) =>
        Notes(line, steps: 0).Select(note => note.Step * step + LengthOf(instrument, note.Held * step)).DefaultIfEmpty().Max();

    /// <summary>
    /// The first term must match decayFrom in Sing, or voices would end before or after their fade.
    /// </summary>
    private static float LengthOf(Instrument instrument, float held) =>
        MathF.Max(instrument.Attack, instrument.Sustains ? held : 0) + Decays * instrument.Decay;

    /// <summary>The notes of a line, repeated to fill so many steps, or played once if that is 0.</summary>
    private static IEnumerable<(int Step, string Note, int Held)> Notes(ScoreLine line, int steps)
    {
        var end = Math.Min(line.Until, steps > 0 ? steps : line.From + line.Words.Length);
        for (var step = line.From; step < end; step++)
        {
            var at = (step - line.From) % line.Words.Length;
            if (line.Words[at] is "." or "-") continue;
            // "C5 - - ." holds C5 for 3 steps. The count stops at the last word and does not run
            // on into the next repetition.
            var held = 1 + line.Words.Skip(at + 1).TakeWhile(word => word == "-").Count();
            foreach (var note in line.Words[at].Split('+')) yield return (step, note, held);
        }
    }

    private static float[] Sing(Instrument instrument, float frequency, float held)
    {
        var voice = new float[(int)(LengthOf(instrument, held) * SampleRate)];
        var decayFrom = MathF.Max(instrument.Attack, instrument.Sustains ? held : 0);
        var hiss = new Random(1);
        var (phase, low, band) = (0.0, 0f, 0f);
        for (var i = 0; i < voice.Length; i++)
        {
            var time = (float)i / SampleRate;
            var bend = instrument.Glide * MathF.Exp(-time / instrument.GlideTime)
                + instrument.Vibrato * float.SinPi(2 * instrument.VibratoRate * time);
            var pitch = frequency * float.Exp2(bend / 12);
            // Phase is summed in half turns, 0.0275 a sample at 440 Hz, because multiplying time
            // by a bending pitch would make the wave jump.
            phase += 2.0 * pitch / SampleRate;

            var decayed = MathF.Max(0, time - decayFrom) / instrument.Decay;
            var sample = 0f;
            // Partials at or above half the sample rate are left out, as they would fold back as
            // false tones.
            foreach (var partial in instrument.Partials)
                if (pitch * partial[0] < SampleRate / 2)
                    sample += partial[1] * (float)double.SinPi(phase * partial[0]) * MathF.Exp(-decayed * partial[2]);

            // The hiss is white noise through a band-pass filter that is tuned to the pitch.
            var tuning = MathF.Min(0.9f, 2 * float.SinPi(MathF.Min(0.5f, pitch / SampleRate)));
            low += tuning * band;
            band += tuning * (hiss.NextSingle() * 2 - 1 - low - 0.8f * band);
            sample += instrument.Noise * band / MathF.Sqrt(tuning) * MathF.Exp(-decayed);

            // The last factor stays 1 until 3.5 decay times, then falls to 0 at 4, where the
            // buffer ends.
            voice[i] = sample * MathF.Min(1, time / instrument.Attack) * MathF.Min(1, (Decays - decayed) * 2);
        }

        return voice;
    }
}
