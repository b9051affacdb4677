namespace Brimlet.Platform.Audio;

/// <summary>A small, soft room: a handful of echoes that grow duller with every round.</summary>
internal static class Room
{
    /// <summary>The seconds for which it is heard after a sound has died away.</summary>
    public const float Tail = 0.2f;

    private const float Feedback = 0.72f;
    private const float Brightness = 0.45f;

    /// <summary>Below about 200 Hz echoes would only make some bass notes boom.</summary>
    private const float Rumble = 0.04f;

    /// <summary>In samples, and prime, so that the echoes never fall into step.</summary>
    private static ReadOnlySpan<int> Delays => [887, 1063, 1259, 1453, 1669, 1871];

    public static void Echo(float[] samples, float share, bool loops)
    {
        var dry = (float[])samples.Clone();

        // A loop begins in a room that still rings with its end.
        var lead = loops ? Math.Min(dry.Length, 2 * Synthesiser.SampleRate) : 0;
        foreach (var delay in Delays)
        {
            var travelling = new float[delay];
            var (low, dulled) = (0f, 0f);
            for (var i = -lead; i < dry.Length; i++)
            {
                var sound = dry[i < 0 ? i + dry.Length : i];
                ref var echo = ref travelling[(i + lead) % delay];
                low += Rumble * (sound - low);
                dulled += Brightness * (echo - dulled);
                echo = sound - low + Feedback * dulled;
                if (i >= 0) samples[i] += dulled * share / 3;
            }
        }
    }
}
