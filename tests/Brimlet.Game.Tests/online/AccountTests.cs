/*
 * Plays through linking, logging out, switching, signing in and deleting an account, against the
 * installation's own server. Each test launches the game, taps its way to the sign-in or the
 * settings, and then checks the dialogs, the held account and the requests that were posted. The
 * stored preferences outlive a launch, so they decide which account the next launch signs in with.
 * The helpers at the end bring the game to the two starting points that several tests share:
 * settings opened before the sign-in is done, and a pending offer to switch accounts.
 */
using Brimlet.Platform.Services;
using Brimlet.Platform.Storage;

namespace Brimlet.Game.Tests;

public sealed class AccountTests : InstalledGameTest
{
    [Theory]
    [InlineData("Sign in with Google")]
    [InlineData("Sign in with Apple")]
    public void A_guest_links_logs_out_and_signs_in_to_the_same_progress(string provider)
    {
        OpenSettingsBeforeSignIn(SampleAccounts.Mid);
        Game.TapThrough("Link Account", provider, "Robin");
        Assert.Equal(("Link Account", "Account linked successfully."), Game.CloseDialog());
        var link = Network.Posted.Last(post => post.Endpoint == "LinkAccount").Form;
        // The order counts as well as the names, since the two lists are compared item by item.
        Assert.Equal(["login_id", "email", "token", "app_version"], link.Select(field => field.Key));
        Game.TapThrough("Close", "Close", "icons/gear");
        Assert.DoesNotContain("Link Account", Game.Texts);
        Assert.NotNull(Game.FindButton("Delete Account"));
        Game.Tap("Logout");
        // Linking through Google leaves its client holding Robin, while linking through Apple
        // leaves it empty; after the log-out it has to be empty in both cases.
        Assert.Equal(provider.EndsWith("Google"), IsGoogleSignedIn());
        Assert.Empty(OkButtonWords());
        Assert.Equal("Are you sure you want to logout?", Game.CloseDialog("OK").Message);
        Assert.True(UI_Loading.Instance.IsUploadingShown);

        Game.RunUntil(() => !Account.IsPlayerLogined);
        Assert.False(IsGoogleSignedIn());
        Game.Tap(provider);
        Game.Tap("Robin");
        Game.RunUntilReady();
        // The coins are those that the guest was seeded with, which shows that the provider leads
        // to the linked account and not to a new one.
        Assert.Equal(SampleAccounts.Mid.Coins, Account.Coins);
        Game.TapThrough("icons/gear");
        Assert.Null(Game.FindButton("Link Account"));
    }

    [Fact]
    public void A_link_that_fails_is_told_under_its_title_and_asks_nothing_more()
    {
        OpenSettingsBeforeSignIn(SampleAccounts.Mid);
        Network.Spoil("LinkAccount");
        Game.TapThrough("Link Account", "Sign in with Google", "Robin");
        Assert.Equal(("Link Account", "Connection timeout."), Game.CloseDialog());
        // Running on gives a second dialog the chance to appear, so that its absence means
        // something.
        Game.Run(1);
        Assert.Null(Game.Screen<UI_MessageSmall>());
        Assert.False(UI_Loading.Instance.IsUploadingShown);
    }

    [Fact]
    public void A_log_in_from_the_settings_before_the_legal_page_is_agreed_to_goes_on_once_it_is()
    {
        Launch();
        Game.RunUntil(() => Game.Texts.Contains("Loading Game Data"));
        Game.TapThrough("icons/gear", "Link Account", "Sign in with Apple", "Kit");
        Game.RunUntil(() => Account.IsPlayerLogined);
        Game.TapThrough("Close", "Close", "Agree");
        Game.ChooseName("Kit");
        Game.RunUntilReady();
        // The log-in and the agreement can each set the start-up going; a single shop request
        // shows that it went on once and not twice.
        Assert.Equal(1, Network.CountOf("ShopData"));
    }

    [Fact]
    public void Linking_to_a_taken_identity_offers_the_switch_after_which_only_that_account_is_shown()
    {
        OfferSwitch();
        Game.Tap("OK");
        Game.RunUntil(() => Account.Username == "Robin");
        // The switch is followed by a CreateNewAccount post, which has to carry Robin's stored
        // log-in token and address rather than the guest's.
        var create = Network.Posted.Last(post => post.Endpoint == "CreateNewAccount").Form.ToDictionary();
        Assert.Equal(
            (Preferences.Current.GetString(ServerPrefsConstant.PlayerLoginToken), "robin@google.local", "Malaysia"),
            (create["login_id"], create["email"], create["country"]));
        Game.TapThrough("Close", "Close");
        Game.RunUntilReady();

        Assert.NotEmpty(GameManager.Instance.MailData!.Mail!);
        Assert.Contains("Welcome to Brimlet, Robin!", Game.Texts);
        // A text that still holds the guest's name would mean that some screen was not refreshed
        // after the switch.
        Assert.DoesNotContain(Game.Texts, text => text.Contains(SampleAccounts.Mid.Username));
    }

    [Fact]
    public void A_switch_whose_log_in_fails_starts_up_again_with_the_account_whose_token_is_now_stored()
    {
        OfferSwitch();
        // Spoiled after the offer is up, so that the failure meets the switch and not the log-ins
        // that led to it.
        Network.Spoil("Login");
        Game.Tap("OK");
        Assert.Equal(("Login", "Connection timeout."), Game.CloseDialog());

        // The guest's account would otherwise stay on show, and every request from it would act on the other account.
        Game.RunUntil(() => Network.CountOf("GetGameData") == 2);
        Game.RunUntilReady();
        Assert.Equal("Robin", Account.Username);
        Assert.Contains("Welcome to Brimlet, Robin!", Game.Texts);
    }

    [Fact]
    public void A_guest_who_declines_the_switch_is_still_warned_before_logging_out()
    {
        OfferSwitch();
        // The three Close taps take away the offer, the log-in panel and the settings, in that
        // order.
        Game.TapThrough("Close", "Close", "Close", "icons/gear", "Logout");
        Assert.StartsWith("Your progress will be gone.\n", Game.CloseDialog().Message);
        // The address of the refused link must not stay on the guest, who still counts as
        // unlinked.
        Assert.Empty(Account.Email);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_the_splash_holds_the_player_up_while_a_provider_signs_in(bool fromSettings)
    {
        Launch();
        Game.TapThrough(fromSettings ? ["Agree", "icons/gear", "Link Account", "Sign in with Apple"] : ["Agree", "Sign in with Apple"]);
        Game.WaitFor<UI_ServiceSheet>();
        // From the splash the loading cover is up while the provider's sheet is open; from the
        // settings it is not.
        Assert.Equal(!fromSettings, UI_Loading.Instance.IsUploadingShown);
    }

    [Fact]
    public void A_log_in_from_the_settings_of_the_splash_goes_on_with_the_start_up_behind_the_open_panels()
    {
        Launch();
        Game.TapThrough("Agree", "icons/gear", "Link Account", "Sign in with Apple", "Kit");
        Game.ChooseName("Kit");
        // The name is chosen while the log-in panel is still open, so the start-up has to go on
        // behind it until both panels are closed.
        Assert.NotNull(Game.Screen<UI_LoginPanel>());
        Game.TapThrough("Close", "Close");
        Game.RunUntilReady();
        Assert.NotEmpty(ShopManager.Instance.ShopData.GemShop);
    }

    [Fact]
    public void A_log_in_from_the_settings_of_a_splash_shown_again_goes_on_only_there()
    {
        LaunchIntoMenu(SampleAccounts.Mid);
        Game.TapThrough("icons/gear", "Logout", "OK");
        Game.RunUntil(() => Game.FindButton("Play as Guest") is not null);
        // Counted after the log-out, because the first start has already fetched the shop; the
        // log-in may add exactly one fetch to this.
        var fetched = Network.CountOf("ShopData");
        Game.TapThrough("icons/gear", "Link Account", "Sign in with Apple", "Kit");
        Game.ChooseName("Kit");
        Game.TapThrough("Close", "Close");
        Game.RunUntilReady();
        Assert.Equal(fetched + 1, Network.CountOf("ShopData"));
        // An input panel here would mean that the name was asked for a second time.
        Assert.Null(Game.Screen<UI_InputPanel>());
    }

    [Fact]
    public void Deleting_the_account_returns_to_the_sign_in_choice_and_a_failure_keeps_it()
    {
        LaunchIntoMenu(SampleAccounts.Mid);
        // The spoiled answer is used up by the first attempt, which is why the second deletion
        // below goes through.
        Network.Spoil("DeleteAccount");
        Game.TapThrough("icons/gear", "Delete Account");
        Assert.Empty(OkButtonWords());
        Game.TapThrough("OK");
        Assert.Equal("Connection timeout.", Game.CloseDialog().Message);
        Assert.True(Account.IsPlayerLogined);

        // Redeems a code and waits for mail, so that the old account holds some that could wrongly
        // outlive it.
        Game.Fetch<NoData>(reply => GameServerManager.Instance.RedeemCode("OASIS", reply));
        GameManager.Instance.GetMailData(() => { });
        Game.RunUntil(() => GameManager.Instance.MailData?.Mail is [_, ..]);
        // The failed attempt left the settings open, so the button can be tapped without opening
        // them again.
        Game.TapThrough("Delete Account", "OK");
        Game.CloseDialog();

        // Without the new account's mail, none is shown: the old one's would be claimed on the new account.
        Network.Spoil("GetMail");
        Game.Tap("Play as Guest");
        Game.ChooseName("Anew");
        Assert.Equal("Mail", Game.CloseDialog().Title);
        Assert.NotEqual(SampleAccounts.Mid.Coins, Account.Coins);
        Assert.Empty(GameManager.Instance.MailData?.Mail ?? []);
    }

    /// <summary>
    /// Opens the settings before the kept token has signed in, when they offer the link and neither log-out nor delete, and
    /// waits for the account.
    /// </summary>
    private void OpenSettingsBeforeSignIn(PlayerData account)
    {
        Launch(account);
        Game.RunUntil(() => Game.Texts.Contains("Loading Game Data"));
        Game.Tap("icons/gear");
        Game.RunUntil(() => Game.FindButton("Link Account") is not null);
        // Proves that the settings were caught in the short time before the sign-in ends; later
        // they would offer other buttons.
        Assert.False(Account.IsPlayerLogined);
        Assert.DoesNotContain("Logout", Game.Texts);
        Assert.DoesNotContain("Delete Account", Game.Texts);
        // Waits for the loading cover to go as well, since callers tap on the open settings
        // straight away.
        Game.RunUntil(() => Account.IsPlayerLogined && !UI_Loading.Instance.IsUploadingShown);
    }

    /// <summary>Whether the phone's Google client still holds somebody, whom it would hand on without asking.</summary>
    private bool IsGoogleSignedIn()
    {
        // Null means that neither callback has come yet, so the game is run until one of them sets
        // a value.
        bool? signedIn = null;
        Device.Current.GoogleSignIn.SignInSilently(_ => signedIn = true, _ => signedIn = false);
        Game.RunUntil(() => signedIn is not null);
        return signedIn!.Value;
    }

    /// <summary>Has Robin make an account, and then a guest try to link to Robin.</summary>
    private void OfferSwitch()
    {
        Launch();
        Game.TapThrough("Agree", "Sign in with Google", "Robin");
        Game.ChooseName("Robin");
        // Drops Robin's stored token while the server keeps the account; otherwise the next launch
        // could sign in as Robin instead of as the guest.
        Preferences.Current.DeleteAll();

        OpenSettingsBeforeSignIn(SampleAccounts.Mid);
        Game.TapThrough("Link Account", "Sign in with Google", "Robin");
        Assert.EndsWith(" Do you want to sign into your existing account?", Game.WaitFor<UI_MessageSmall>().Message);
        Assert.Empty(OkButtonWords());
    }
}
