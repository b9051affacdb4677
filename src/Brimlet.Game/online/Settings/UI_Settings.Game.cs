/*
 * Builds the game-settings page and passes each change to SettingsManager the moment it is made.
 * Opening the page and pressing a control both go through the same four update methods, which set
 * the control and then the manager, so that the two agree. What Apply and close do is handed in by
 * the caller. Frame lays the dimmer and the page over the list, and SlidePage moves them in and
 * out.
 */
namespace Brimlet.Game.Online;

public sealed partial class UI_Settings
{
    private readonly Button buttonGameSettingsApply = Theme.Button(Hue.Green, "Apply");
    private readonly Button buttonGameSettingsClose = Theme.CloseButton();
    private readonly Button buttonGameSettingsCloseBG = Theme.Dimmer().Hidden();
    private readonly Widget rectGameSettingsPanel = new Widget { Y = HiddenY, Scale = Vector2.Zero }.Filling().Hidden();

    /// <summary>
    /// One level for each entry of the table, labelled 1, 2, 3 and so on. The tables are read while
    /// the screen is being constructed, so the settings manager must exist by then.
    /// </summary>
    private readonly LevelPicker pickerGraphics = new(
        "Graphics",
        [.. Settings.GraphicSettings.RenderScale.Select((_, index) => "{0}".Fill(index + 1))],
        ticksChoice: true, inRealTime: true);

    private readonly LevelPicker pickerFrameRate = new(
        "Frame rate",
        [.. Settings.GraphicSettings.FpsScale.Select(rate => "{0} FPS".Fill(rate))], ticksChoice: false, inRealTime: false);

    private readonly Switch buttonAudioBGM = new Switch().Named("Music");
    private readonly Switch buttonAudioSFX = new Switch().Named("Sound");

    /// <summary>
    /// Static because the pickers' field initializers use it, and those cannot reach instance
    /// members.
    /// </summary>
    private static SettingsManager Settings => SettingsManager.Instance;

    /// <summary>Shows the page with these values, whose levels count from 1.</summary>
    public void ShowGameSettingsPanel(int gpuLevel, int fpsLevel, bool bgmOn, bool sfxOn, Action actionApply, Action actionClose)
    {
        // The values are set before the slide because a control that is not shown jumps to its
        // value, while one on show glides there.
        UpdateGraphicsSettings(gpuLevel);
        UpdateFrameRateSettings(fpsLevel);
        UpdateAudioBGMSettings(bgmOn);
        UpdateAudioSFXSettings(sfxOn);
        buttonGameSettingsApply.BindPositive(actionApply);
        buttonGameSettingsClose.BindNegative(actionClose);
        buttonGameSettingsCloseBG.BindNegative(actionClose);
        SlidePage(show: true);
    }

    public void HideGameSettingsPanel() => SlidePage(show: false);

    public void UpdateGraphicsSettings(int level)
    {
        pickerGraphics.Show(level);
        // The picker counts from 1 and the manager from 0: level 3 becomes index 2.
        Settings.UpdateGpuLevel(level - 1);
    }

    public void UpdateFrameRateSettings(int level)
    {
        pickerFrameRate.Show(level);
        Settings.UpdateFpsLevel(level - 1);
    }

    public void UpdateAudioBGMSettings(bool isOn)
    {
        buttonAudioBGM.Show(isOn);
        Settings.UpdateBgm(isOn);
    }

    public void UpdateAudioSFXSettings(bool isOn)
    {
        buttonAudioSFX.Show(isOn);
        Settings.UpdateSfx(isOn);
    }

    protected override void OnStart()
    {
        pickerGraphics.Bind(UpdateGraphicsSettings);
        pickerFrameRate.Bind(UpdateFrameRateSettings);
        // The new state is the opposite of the one last given to Show, so the switch needs no
        // state of its own here.
        buttonAudioBGM.Bind(() => UpdateAudioBGMSettings(!buttonAudioBGM.IsOn));
        buttonAudioSFX.Bind(() => UpdateAudioSFXSettings(!buttonAudioSFX.IsOn));
    }

    protected override Widget Frame(Widget layout)
    {
        buttonGameSettingsCloseBG.Alpha = 0;
        return base.Frame(layout).With(buttonGameSettingsCloseBG, rectGameSettingsPanel.With(GameSettingsPage()));
    }

    private static Widget Setting(string icon, string name, Widget control) =>
        Theme.Inset(Row(gap: 18, Theme.Icon(icon, 84), Theme.Strong(name, 38).Flush(Anchor.Left), control).Wide()).Wide();

    private Widget GameSettingsPage() => Theme.Dialog(
        title: Theme.Heading("Game Settings"),
        close: buttonGameSettingsClose,
        width: 980,
        body: Column(gap: 18,
            Setting("icons/graphics", "Graphics", pickerGraphics),
            Setting("icons/frame-rate", "Frame Rate", pickerFrameRate),
            Setting("icons/music", "Music", buttonAudioBGM),
            Setting("icons/sound", "Sound", buttonAudioSFX),
            buttonGameSettingsApply.Inset(new Edges(0, 20, 0, 0))));

    private void SlidePage(bool show)
    {
        // Both parts stay visible during either slide, or the page would vanish before it had slid
        // out. While it leaves, the page is locked and the dimmer takes no presses; the completion
        // step then sets the final visibility.
        rectGameSettingsPanel.Visible = buttonGameSettingsCloseBG.Visible = true;
        (rectGameSettingsPanel.Locked, buttonGameSettingsCloseBG.TakesPresses) = (!show, show);
        Slide(rectGameSettingsPanel, buttonGameSettingsCloseBG, show)
            .OnComplete(() => rectGameSettingsPanel.Visible = buttonGameSettingsCloseBG.Visible = show);
    }
}
