/*
 * Holds the graphics level, the frame-rate level and the music and sound switches, and puts each
 * change into force at once. The levels are indexes into the GraphicSettings tables and go to the
 * engine's stage; the switches mute the sources registered in two lists. The update methods store
 * nothing, so ApplyStoredSettings can undo whatever has not been saved.
 */
namespace Brimlet.Game.Online;

/// <summary>Keeps the player's settings in force, and mutes every registered audio source by its switch.</summary>
public sealed partial class SettingsManager(Task<Links> links) : SignInScreen<SettingsManager>
{
    private const int DefaultGpuLevel = 2;
    private const int DefaultFpsLevel = 1;

    private readonly List<AudioSource> _externalBgmAudioSource = [];
    private readonly List<AudioSource> _externalSfxAudioSource = [];

    public SO_GraphicSettings GraphicSettings => GameManager.Instance.GraphicSettings;
    public int GpuLevel { get; private set; }
    public int FpsLevel { get; private set; }
    public bool IsBgmOn { get; private set; }
    public bool IsSfxOn { get; private set; }

    protected override bool IsLongLived => true;

    public void UpdateGpuLevel(int level)
    {
        GpuLevel = level;
        Engine.Current.Stage.RenderScale = GraphicSettings.GetGraphicSetting(level);
    }

    public void UpdateFpsLevel(int level)
    {
        FpsLevel = level;
        Engine.Current.Stage.TargetFrameRate = GraphicSettings.GetFpsSetting(level);
    }

    /// <summary>
    /// The assignment is evaluated as an argument, so the property is set before the sources are
    /// muted or unmuted.
    /// </summary>
    public void UpdateBgm(bool isOn) => Switch(_externalBgmAudioSource, IsBgmOn = isOn);

    public void UpdateSfx(bool isOn) => Switch(_externalSfxAudioSource, IsSfxOn = isOn);

    public void AddExternalBgmAudioSource(AudioSource source) => Register(_externalBgmAudioSource, source, IsBgmOn);

    public void AddExternalSfxAudioSource(AudioSource source) => Register(_externalSfxAudioSource, source, IsSfxOn);

    /// <summary>
    /// Removes one entry: a source added twice stays under the switch until it is removed twice.
    /// </summary>
    public void RemoveExternalBgmAudioSource(AudioSource source) => _externalBgmAudioSource.Remove(source);

    public void RemoveExternalSfxAudioSource(AudioSource source) => _externalSfxAudioSource.Remove(source);

    /// <summary>
    /// Until a first update the switches are false, so a source registered earlier starts muted and
    /// gets its stored state here.
    /// </summary>
    protected override void OnStart() => Tween.Delay(this, 1, ApplyStoredSettings);

    private static void Switch(List<AudioSource> sources, bool isOn) => sources.ForEach(source => source.Mute = !isOn);

    private static void Register(List<AudioSource> sources, AudioSource source, bool isOn)
    {
        sources.Add(source);
        source.Mute = !isOn;
    }

    /// <summary>A stored level that its table lacks counts as the default.</summary>
    private static int StoredLevel(string key, int fallback, int levels)
    {
        var level = Preferences.Current.GetInt(key, fallback);
        // With a fallback of 2, a stored 5 in a table of three gives 2, and in a table of two
        // gives 1, its last index.
        return level >= 0 && level < levels ? level : Math.Min(fallback, levels - 1);
    }

    private void ApplyStoredSettings()
    {
        UpdateGpuLevel(StoredLevel(PlayerPrefsConstants.GpuLevel, DefaultGpuLevel, GraphicSettings.RenderScale.Length));
        UpdateFpsLevel(StoredLevel(PlayerPrefsConstants.FpsLevel, DefaultFpsLevel, GraphicSettings.FpsScale.Length));
        // A missing entry counts as on; a stored value other than 1 is off.
        UpdateBgm(Preferences.Current.GetInt(PlayerPrefsConstants.BgmOn, 1) == 1);
        UpdateSfx(Preferences.Current.GetInt(PlayerPrefsConstants.SfxOn, 1) == 1);
    }
}
