/*
 * Feeds sound commands to a mixer and compares what comes out with the samples that preparing the
 * clip returned. The order matters: the clip is prepared, commands are accepted, and only then is
 * output pulled, each pull carrying on where the last one ended.
 */
using Brimlet.Platform.Audio;

namespace Brimlet.Game.Tests.Core;

/// <summary>What the speakers make of sound commands.</summary>
public sealed class MixerTests
{
    private readonly Mixer _mixer = new();
    private readonly AudioSource _source = new();
    private readonly AudioClip _clip = AudioClip.Named("saw_spin");

    [Fact]
    public async Task An_effect_started_many_times_at_once_is_heard_once()
    {
        var samples = await _mixer.Prepare(_clip);
        // Five different sources, so one source restarting cannot explain a single voice; the
        // expected output is the clip once, through tanh.
        for (var i = 0; i < 5; i++) _mixer.Accept(new SoundCommand(SoundAction.PlayOnce, new AudioSource(), _clip, 1, false));
        Assert.Equal(samples.Select(MathF.Tanh), Hear(samples.Length));
    }

    [Theory]
    [InlineData(SoundAction.Stop)]
    [InlineData(SoundAction.Adjust)]
    public async Task A_loop_goes_round_until_it_is_stopped_or_muted_and_then_fades_without_a_click(SoundAction action)
    {
        var samples = await _mixer.Prepare(_clip);
        // The stop lands on the loudest sample, where a sudden cut would make the biggest jump.
        var loudest = Array.IndexOf(samples, samples.Max());
        _mixer.Accept(new SoundCommand(SoundAction.Play, _source, _clip, 1, true));
        Hear(samples.Length + loudest);

        _mixer.Accept(new SoundCommand(action, _source, null, 0, true));
        Assert.Equal(MathF.Tanh(samples[loudest]), Hear(Synthesiser.SampleRate / 20)[0], 0.01f);
        Assert.Equal(0, Hear(samples.Length).Max(MathF.Abs));
    }

    private float[] Hear(int count)
    {
        var output = new float[count];
        _mixer.Mix(output);
        return output;
    }
}
