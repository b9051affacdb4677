/*
 * Checks audio sources by the sound that reaches the speakers: the engine hands each speaker
 * command to a mixer, and the tests listen to the mixer's output. Two clocks run apart here.
 * Loudest moves only the mixer on, while Engine.Frame moves game time, on which IsPlaying depends.
 * A clip has to go through Prepared before it is played.
 */
using Brimlet.Platform.Audio;

namespace Brimlet.Platform.Tests.Audio;

/// <summary>What a source sends to the speakers, heard through the mixer.</summary>
public sealed class SoundTests : IDisposable
{
    private readonly Mixer _mixer = new();
    private readonly Engine _engine;

    public SoundTests() => _engine = new Engine(new EngineOptions { ThrowFaults = true, Speakers = command => _mixer.Accept(command) });

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_muted_loop_sounds_again_when_unmuted_and_a_stopped_one_falls_silent_for_good()
    {
        var source = Scene.Spawn(new AudioSource { Clip = Prepared("hum"), Loop = true });
        source.Play();
        Assert.InRange(Loudest(0.5f), 0.1f, 1);
        source.Mute = true;
        // The result is dropped on purpose: the sound may take a moment to die away, and only what
        // follows must be silent.
        Loudest(0.2f);
        Assert.Equal(0, Loudest(0.5f));
        source.Mute = false;
        Assert.InRange(Loudest(0.5f), 0.1f, 1);

        source.Stop();
        Loudest(0.2f);
        Assert.Equal(0, Loudest(1));
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_single_play_sounds_over_the_source_unless_it_is_muted()
    {
        var (source, beep) = (Scene.Spawn(new AudioSource()), Prepared("beep"));
        source.PlayOneShot(beep);
        Assert.InRange(Loudest(beep.Length + 0.1f), 0.1f, 1);
        source.Mute = true;
        source.PlayOneShot(beep);
        Assert.Equal(0, Loudest(beep.Length + 0.1f));
    }

    [Fact]
    public void A_clip_plays_for_its_length_unless_it_loops_and_a_loop_switched_off_finishes_its_round()
    {
        var source = Scene.Spawn(new AudioSource { Clip = Prepared("beep") });
        source.Play();
        Assert.True(source.IsPlaying);
        _engine.Frame(source.Clip!.Length + 0.1f);
        Assert.False(source.IsPlaying);

        (source.Clip, source.Loop) = (Prepared("hum"), true);
        source.Play();
        // A quarter into the fourth round, three quarters are left, so 0.8 of a length is enough
        // to finish it.
        _engine.Frame(source.Clip.Length * 3.25f);
        Assert.True(source.IsPlaying);
        source.Loop = false;
        Assert.True(source.IsPlaying);
        _engine.Frame(source.Clip.Length * 0.8f);
        Assert.False(source.IsPlaying);
    }

    private AudioClip Prepared(string name)
    {
        var clip = AudioClip.Named(name);
        var rendering = _mixer.Prepare(clip);
        // Rendering goes on in the background, and a clip that isn't ready could be mistaken for
        // silence.
        Assert.True(SpinWait.SpinUntil(() => rendering.IsCompleted, TimeSpan.FromSeconds(10)));
        return clip;
    }

    private float Loudest(float seconds)
    {
        var output = new float[(int)(seconds * Synthesiser.SampleRate)];
        _mixer.Mix(output);
        return output.Max(MathF.Abs);
    }
}
