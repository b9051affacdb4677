namespace Brimlet.Platform.Audio;

/// <summary>What a <see cref="SoundCommand"/> asks for.</summary>
public enum SoundAction
{
    /// <summary>Plays the clip in place of the source's last one.</summary>
    Play,

    /// <summary>Plays the clip over whatever else the source plays.</summary>
    PlayOnce,

    /// <summary>Changes the volume and the looping of what the source plays.</summary>
    Adjust,

    /// <summary>Ends what <see cref="Play"/> began; single plays ring out.</summary>
    Stop,
}

/// <summary>One thing for the speakers to do.</summary>
public readonly record struct SoundCommand(SoundAction Action, AudioSource Source, AudioClip? Clip, float Volume, bool Loops);

/// <summary>Plays clips, in real time. It keeps track of what it plays whether or not anything is heard.</summary>
public sealed class AudioSource : Component
{
    private AudioClip? _playing;
    private double _startedAt;

    public AudioClip? Clip { get; set; }

    public float Volume { get; set => Adjust(ref field, Math.Clamp(value, 0, 1)); } = 1;

    public bool Mute { get; set => Adjust(ref field, value); }

    public bool Loop
    {
        get;
        set
        {
            // A clip that has run out stays over, and one that has been looping finishes its round.
            if (!IsPlaying) _playing = null;
            else _startedAt = Time.RealNow - (Time.RealNow - _startedAt) % _playing!.Length;
            Adjust(ref field, value);
        }
    }

    public bool IsPlaying => _playing is not null && (Loop || Time.RealNow - _startedAt < _playing.Length);

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        (_playing, _startedAt) = (Clip, Time.RealNow);
        Send(Clip is null ? SoundAction.Stop : SoundAction.Play, Clip);
    }

    public void Stop()
    {
        if (_playing is not null) Send(SoundAction.Stop, _playing = null);
    }

    public void PlayOneShot(AudioClip? clip)
    {
        if (clip is not null && !Mute) Send(SoundAction.PlayOnce, clip);
    }

    protected internal override void OnDeactivate() => Stop();

    private void Adjust<T>(ref T setting, T value)
    {
        setting = value;
        Send(SoundAction.Adjust, null);
    }

    private void Send(SoundAction action, AudioClip? clip) =>
        Engine.Current.Options.Speakers?.Invoke(new SoundCommand(action, this, clip, Mute ? 0 : Volume, Loop));
}
