using Brimlet.Platform.Audio;

namespace Brimlet.Game.Tests.Core;

/// <summary>Measures every clip that ships, as the speakers would get it.</summary>
public sealed class ClipTests
{
    public static TheoryData<string> Clips => [.. AudioClip.All.Select(clip => clip.Name)];

    [Theory]
    [MemberData(nameof(Clips))]
    public void A_clip_is_as_loud_as_its_kind_and_neither_clips_nor_clicks(string name)
    {
        var clip = AudioClip.Named(name);
        var samples = Synthesiser.Render(clip);
        var isMusic = clip.Score.Steps > 0;

        Assert.InRange(samples.Max(MathF.Abs), 0.05f, 0.95f);
        Assert.InRange(Synthesiser.LoudestStretch(samples), isMusic ? 0.2f : 0.045f, isMusic ? 0.32f : 0.2f);
        if (!clip.Score.Loops)
        {
            Assert.InRange(MathF.Abs(samples[0]) + MathF.Abs(samples[^1]), 0, 0.001f);
            return;
        }

        Assert.True(clip.Length >= 30, "A short loop soon wears thin.");
        float[] seam = [.. samples[^200..], samples[0]];
        var bends = Enumerable.Range(2, seam.Length - 2)
            .Select(i => MathF.Abs(seam[i] - 2 * seam[i - 1] + seam[i - 2])).ToArray();
        Assert.InRange(bends[^1], 0, 1.5f * bends[..^1].Max());

        // A line that does not fit a whole number of times has lost or gained a step, and drifts off the beat.
        foreach (var line in clip.Score.Lines.Where(line => line.Until == int.MaxValue))
            Assert.Equal(0, (clip.Score.Steps - line.From) % line.Words.Length);
    }
}
