namespace Brimlet.Game.Core;

/// <summary>The music and the shared effects source. Each audio type has the clip of its own name.</summary>
public sealed class AudioManager : Singleton<AudioManager>
{
    public const float MusicVolume = 0.3f;

    /// <summary>The share of an intro after which its loop takes over.</summary>
    private const float IntroShare = 0.99f;

    private Routine? _fadeRoutine;

    public AudioSource MusicSource { get; } = new();

    public AudioSource SfxSource { get; } = new();

    protected override bool IsLongLived => true;

    public static AudioClip? GetAudioClip<T>(T type) where T : struct, Enum
    {
        var clip = AudioClip.Find(Enum.GetName(type) ?? "");
        if (clip is null) Log.Info($"No {typeof(T).Name.Replace("AudioType", "").ToLowerInvariant()} audio type found");
        return clip;
    }

    public void PlayBGM(AudioClip? clip, bool enableFade, bool enableLoop)
    {
        if (clip is null)
        {
            Log.Info("BGM is Null");
            return;
        }

        MusicSource.Loop = enableLoop;
        if (enableFade)
        {
            _fadeRoutine?.Stop();
            _fadeRoutine = StartRoutine(IE_Fade(clip));
        }
        else
        {
            Play(clip);
        }
    }

    /// <summary>Fades a piece in and has it loop.</summary>
    public void PlayBGM(BgmAudioType music) => PlayBGM(GetAudioClip(music), enableFade: true, enableLoop: true);

    /// <summary>Plays an intro and then its loop. The caller runs it, so that the loop never starts after its scene.</summary>
    public IEnumerator<Wait> IE_PlayIntroAndLoop(BgmAudioType intro, BgmAudioType loop, Func<float, Wait> wait)
    {
        var clip = GetAudioClip(intro);
        PlayBGM(clip, enableFade: true, enableLoop: false);
        yield return wait(IntroShare * (clip?.Length ?? 0));
        PlayBGM(GetAudioClip(loop), enableFade: false, enableLoop: true);
    }

    public void PlaySfx(UIAudioType type) => PlaySfx(AudioClip.Find(Enum.GetName(type) ?? ""));

    public void PlaySfx(AudioClip? clip) => SfxSource.PlayOneShot(clip);

    protected override void Assemble()
    {
        Object.Add(MusicSource);
        Object.Add(SfxSource);
    }

    protected override void OnRegistered() => MusicSource.Volume = MusicVolume;

    protected override void OnStart()
    {
        SettingsManager.Instance.AddExternalBgmAudioSource(MusicSource);
        SettingsManager.Instance.AddExternalSfxAudioSource(SfxSource);
    }

    protected override void OnUnregistered()
    {
        SettingsManager.Instance?.RemoveExternalBgmAudioSource(MusicSource);
        SettingsManager.Instance?.RemoveExternalSfxAudioSource(SfxSource);
    }

    private void Play(AudioClip clip)
    {
        MusicSource.Clip = clip;
        MusicSource.Play();
    }

    // The volume moves by each frame's real length, a full unit a second, whatever the time scale.
    private IEnumerator<Wait> IE_Fade(AudioClip clip)
    {
        if (MusicSource.IsPlaying)
        {
            while (MusicSource.Volume > 0)
            {
                MusicSource.Volume -= Time.RealDelta;
                yield return Wait.Frame;
            }
        }

        MusicSource.Volume = 0;
        Play(clip);
        while (MusicSource.Volume < MusicVolume)
        {
            MusicSource.Volume += Time.RealDelta;
            yield return Wait.Frame;
        }

        MusicSource.Volume = MusicVolume;
    }
}
