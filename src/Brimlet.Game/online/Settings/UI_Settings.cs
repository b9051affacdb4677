/*
 * Lays out the list of settings entries and slides it in and out. The screen decides nothing about
 * what an entry does: UpdateSettingsPanelButtonsListener receives an action for each button, and
 * SettingsManager calls it before it shows the list or the page. ShowSettingsPanel then picks the
 * account entries that fit the log-in state and binds the close button.
 */
namespace Brimlet.Game.Online;

/// <summary>The settings screen: a list of entries, and the game-settings page that slides in over it.</summary>
[Panel(PanelType.Setting)]
public sealed partial class UI_Settings : SlidingPanel
{
    private readonly Button buttonGameSettings = Theme.MenuRow("icons/gear", "Game Settings");
    private readonly Button buttonRedeemCode = Tile("icons/redeem", "Redeem Code");
    private readonly Button buttonFeedbacks = Tile("icons/feedback", "Feedback");
    private readonly Button buttonPrivacyPolicy = Tile("icons/privacy", "Privacy Policy");
    private readonly Button buttonTnc = Tile("icons/terms", "Terms of Use");
    private readonly Button buttonClearData = Tile("icons/clear-data", "Clear Data");
    private readonly Button buttonClearCache = Tile("icons/clear-cache", "Clear Cache");
    private readonly Button buttonCredits = Theme.MenuRow("icons/credits", "Credits");
    private readonly Button buttonLogin = Theme.MenuRow("icons/link", "Link Account");
    private readonly Button buttonLogout = Theme.MenuRow("icons/log-out", "Logout");
    private readonly Button buttonDelete = Theme.MenuRow("icons/delete-account", "Delete Account");

    /// <summary>
    /// The parameters all have the same type, so two swapped arguments would still compile; pass
    /// them by name, as OpenScreen does.
    /// </summary>
    public void UpdateSettingsPanelButtonsListener(
        Action gsAction, Action rcAction, Action fAction, Action ppAction, Action tncAction, Action cdAction, Action ccAction,
        Action cAction, Action liAction, Action loAction, Action daAction)
    {
        buttonGameSettings.BindPositive(gsAction);
        buttonRedeemCode.BindPositive(rcAction);
        buttonFeedbacks.BindPositive(fAction);
        buttonPrivacyPolicy.BindPositive(ppAction);
        buttonTnc.BindPositive(tncAction);
        buttonClearData.BindPositive(cdAction);
        buttonClearCache.BindPositive(ccAction);
        buttonCredits.BindPositive(cAction);
        buttonLogin.BindPositive(liAction);
        buttonLogout.BindPositive(loAction);
        buttonDelete.BindPositive(daAction);
    }

    public void ShowSettingsPanel(bool isAccountLoggedIn, Action actionClose)
    {
        // Linking is offered without a logged-in account, logging out and deleting only with one.
        // The choice is made on this call, so a log-in while the list is open changes the rows
        // only when it is shown again.
        buttonLogin.Visible = !isAccountLoggedIn;
        buttonLogout.Visible = buttonDelete.Visible = isAccountLoggedIn;
        BindClose(actionClose);
        SlideIn();
    }

    /// <summary>
    /// Serves as the close action of the list, and as the second step after the page when that was
    /// opened alone.
    /// </summary>
    public void HideSettingsPanel() => HidePanel();

    protected override Widget Layout() => Theme.Dialog(
        title: Theme.Heading("Settings"),
        close: buttonClose,
        body: Column(gap: 14,
            buttonGameSettings,
            Tiles(columns: 3, gap: 14,
                buttonRedeemCode, buttonFeedbacks, buttonPrivacyPolicy,
                buttonTnc, buttonClearData, buttonClearCache).Wide(),
            buttonCredits,
            buttonLogin,
            buttonLogout,
            buttonDelete));

    /// <summary>
    /// Static because the field initializers above call it, which an instance method would not
    /// allow.
    /// </summary>
    private static Button Tile(string icon, string text) =>
        Theme.CardButton(Column(gap: 8, Theme.Icon(icon, 108), Theme.Strong(text, 30))).Padded(new Edges(14, 22, 14, 28)).Wide();
}
