namespace Brimlet.Game.Core;

/// <summary>An object's own effects source, which the sound setting mutes for as long as the object lives.</summary>
public sealed class Voice : Component
{
    private readonly AudioSource _source = new();

    public void Play(AudioClip? clip) => _source.PlayOneShot(clip);

    protected override void Assemble() => Object.Add(_source);

    protected override void OnCreate() => SettingsManager.Instance.AddExternalSfxAudioSource(_source);

    protected override void OnDestroy() => SettingsManager.Instance?.RemoveExternalSfxAudioSource(_source);
}

/// <summary>Something that plays sounds of one kind on a source of its own.</summary>
public interface IPlaySfx<in T>
{
    void PlaySfx(T audioType);
}
