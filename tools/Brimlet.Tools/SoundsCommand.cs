/*
 * Renders each audio clip to samples, writes them as a WAV file named after the clip, and prints a
 * line with its length, peak and loudness. WriteAll runs the loop and turns the expected failures
 * into a message and exit code 1; WriteWav lays out the file by hand.
 */
using System.CommandLine;
using Brimlet.Platform.Audio;

namespace Brimlet.Tools;

/// <summary>Writes a WAV of every clip, and prints its length, peak and loudness.</summary>
internal sealed class SoundsCommand : Command
{
    public SoundsCommand() : base("sounds", "Writes a WAV of every clip.")
    {
        Argument<DirectoryInfo> folder = new("DIR") { Description = "The folder to write into." };
        Add(folder);
        SetAction(parsed => WriteAll(parsed.GetRequiredValue(folder)));
    }

    private static int WriteAll(DirectoryInfo folder)
    {
        // The first such failure ends the whole command, but the files written before it stay.
        try
        {
            folder.Create();
            foreach (var clip in AudioClip.All)
            {
                var samples = Synthesiser.Render(clip);
                WriteWav(Path.Combine(folder.FullName, clip.Name + ".wav"), samples);
                var (peak, loudness) = (Decibels(samples.Max(MathF.Abs)), Decibels(Synthesiser.LoudestStretch(samples)));
                Console.WriteLine(FormattableString.Invariant(
                    $"{clip.Name,-26}{clip.Length,6:F2} s   peak {peak,5:F1} dB   loudness {loudness,5:F1} dB"));
            }

            return 0;
        }
        catch (Exception fault) when (fault is Platform.ContentException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(fault.Message);
            return 1;
        }
    }

    /// <summary>
    /// Measured against an amplitude of 1, which gives 0 dB; 0.5 gives about -6 dB, and silence
    /// gives negative infinity.
    /// </summary>
    private static float Decibels(float amplitude) => 20 * MathF.Log10(amplitude);

    private static void WriteWav(string path, float[] samples)
    {
        // BinaryWriter chooses the width by type, so the fields of two bytes must stay short and
        // those of four int.
        const short pcm = 1, channels = 1, bytesPerSample = 2;
        // The 36 bytes are 4 for "WAVE", 8 + 16 for the format block and 8 for the data block's
        // head. With 1000 samples the first size is 2036 and the data size 2000.
        const int formatSize = 16, headerRest = 36;
        using var wav = new BinaryWriter(File.Create(path));
        wav.Write("RIFF"u8);
        wav.Write(headerRest + samples.Length * bytesPerSample);
        wav.Write("WAVEfmt "u8);
        wav.Write(formatSize);
        wav.Write(pcm);
        wav.Write(channels);
        wav.Write(Synthesiser.SampleRate);
        wav.Write(Synthesiser.SampleRate * bytesPerSample);
        wav.Write(bytesPerSample);
        wav.Write((short)(8 * bytesPerSample));
        wav.Write("data"u8);
        wav.Write(samples.Length * bytesPerSample);
        // Scales -1 to 1 onto -32767 to 32767.
        foreach (var sample in samples) wav.Write((short)MathF.Round(sample * short.MaxValue));
    }
}
