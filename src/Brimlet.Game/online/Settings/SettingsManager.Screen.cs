/*
 * Opens the settings screen, gives its entries their actions, and decides what leaving the
 * game-settings page does. Both public ways in pass through OpenScreen, which binds the buttons
 * before anything is shown. Changes on the page reach this manager at once; Apply writes the
 * values in force to the preferences, and closing loads the stored ones again.
 */
namespace Brimlet.Game.Online;

public sealed partial class SettingsManager
{
    private static readonly TextQuestion RedeemQuestion = new(
        StringConstants.RedeemTitle, StringConstants.EnterRedeemCodeMessage, "code", StringConstants.Ok, Rules.CodeLength,
        StringConstants.RedeemCodeEmpty);

    private static readonly TextQuestion FeedbackQuestion = new(
        StringConstants.FeedbackTitle, StringConstants.InsertFeedbackMessage, "feedback", "Submit", Rules.FeedbackLength,
        StringConstants.FeedbackEmpty);

    public void ShowSettings()
    {
        var screen = OpenScreen();
        screen.ShowSettingsPanel(PlayerDataManager.Instance.IsPlayerLogined, screen.HideSettingsPanel);
    }

    /// <summary>Opens the game-settings page alone, for the pause menu.</summary>
    public void ShowGameSettings()
    {
        var screen = OpenScreen();
        // No list lies under the page here, so hiding the page must hide the panel too.
        ShowGameSettingsPage(screen, afterHiding: screen.HideSettingsPanel);
    }

    public void OnOpenWebsite() => Links.Open(links.Result.Home);

    public void OnOpenTnc() => Links.Open(links.Result.Terms);

    public void OnOpenPrivacyPolicy() => Links.Open(links.Result.Privacy);

    private static void ShowRedeemCode() => Dialog.AskText(RedeemQuestion, (code, _) =>
    {
        var tell = Reply.Tell(StringConstants.RedeemTitle);
        GameServerManager.Instance.RedeemCode(code, new(answer => tell(answer), tell));
    });

    /// <summary>
    /// On success the overlay is lowered, the thanks are shown, and the question's dialog is hidden
    /// last; on failure the server's message takes the place of the thanks.
    /// </summary>
    private static void ShowFeedback() => Dialog.AskText(FeedbackQuestion, (feedback, dialog) =>
        GameServerManager.Instance.SubmitFeedback(feedback, Reply.Busy<NoData>(
            StringConstants.FeedbackTitle,
            _ => Dialog.Tell(StringConstants.FeedbackTitle, StringConstants.FeedbackSubmitSuccess)).Finally(dialog.HidePanel)));

    private static void ClearAndRestart(string title, string question, Action clear) => Dialog.AskThen(title, question, "", () =>
    {
        // The data is cleared before the restart is requested.
        clear();
        GameApp.Instance.WantsRestart = true;
    });

    private UI_Settings OpenScreen()
    {
        var screen = UiPanelManager.Instance.OpenPanel<UI_Settings>();
        screen.UpdateSettingsPanelButtonsListener(
            gsAction: () => ShowGameSettingsPage(screen, afterHiding: null),
            rcAction: ShowRedeemCode,
            fAction: ShowFeedback,
            ppAction: OnOpenPrivacyPolicy,
            tncAction: OnOpenTnc,
            cdAction: () => ClearAndRestart(
                StringConstants.ClearDataTitle, StringConstants.ClearDataMessage, Preferences.Current.DeleteAll),
            ccAction: () => ClearAndRestart(
                StringConstants.ClearCacheTitle, StringConstants.ClearCacheMessage, Device.Current.Bundles.Clear),
            cAction: () => Dialog.Tell(StringConstants.CredentialTitle, "Coming Soon"),
            liAction: ShowLoginPanel,
            loAction: Logout,
            daAction: DeleteAccount);
        return screen;
    }

    /// <summary>Every change on the page is in force at once; closing it without Apply takes them back.</summary>
    private void ShowGameSettingsPage(UI_Settings screen, Action? afterHiding)
    {
        // Adding a null action leaves the other one unchanged, so from the list only the page is
        // hidden.
        var hide = screen.HideGameSettingsPanel + afterHiding;
        // Levels count from 0 here and from 1 on the page: a GpuLevel of 2 is shown as 3. Combined
        // actions run in order, so the values are stored or restored before the page starts to
        // hide.
        screen.ShowGameSettingsPanel(
            GpuLevel + 1, FpsLevel + 1, IsBgmOn, IsSfxOn, StoreSettings + hide, ApplyStoredSettings + hide);
    }

    /// <summary>
    /// Switches are stored as 1 or 0, the form that ApplyStoredSettings compares with 1.
    /// </summary>
    private void StoreSettings()
    {
        Preferences.Current.SetInt(PlayerPrefsConstants.GpuLevel, GpuLevel);
        Preferences.Current.SetInt(PlayerPrefsConstants.FpsLevel, FpsLevel);
        Preferences.Current.SetInt(PlayerPrefsConstants.BgmOn, IsBgmOn ? 1 : 0);
        Preferences.Current.SetInt(PlayerPrefsConstants.SfxOn, IsSfxOn ? 1 : 0);
    }
}
