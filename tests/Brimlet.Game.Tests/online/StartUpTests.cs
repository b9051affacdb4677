/*
 * Plays the installed game from launch to sign-in, tutorial, run or menu, and checks what the
 * player is shown, what is posted to the server and what is kept on disk. A test launches, drives
 * the game with taps and dialogs, then reads the outcome from Game, Network, Account, Preferences
 * and Installation. An answer to be spoiled must be named before the step that posts for it, which
 * often means before Launch. Preferences and the record of posts outlast a Launch, so a second
 * Launch in one test plays a returning player. FailingGoogleSignIn takes the place of the Google
 * client where a failure has to come at a known point.
 */
using Brimlet.Platform.Services;
using Brimlet.Platform.Storage;

namespace Brimlet.Game.Tests;

public sealed class StartUpTests : InstalledGameTest
{
    /// <summary>
    /// Follows one account through several launches, so each stage rests on what the stage before
    /// left on the server and on disk.
    /// </summary>
    [Fact]
    public void A_new_player_taps_from_the_splash_through_a_run_and_finds_the_progress_at_the_next_launch()
    {
        Launch();
        // Noting begins after Launch, because the handler is hung on the Game of that moment; the
        // later launch therefore calls it again.
        var unguarded = NoteUnguardedPosts();
        Game.SignUp("Pebble");
        // The game data is fetched before there is anything to press. Any further name in this
        // list would be a post during which the player could have pressed a button a second time.
        Assert.Equal(["GetGameData"], unguarded);
        Assert.Contains("Pebble", Game.Texts);
        Assert.DoesNotContain("Loading Game Data", Game.Texts);
        Assert.DoesNotContain("Agree", Game.Texts);
        Assert.Null(Game.FindButton("Play as Guest"));
        // Single fails the test if the account was asked for twice. A guest is posted with the
        // token "-" and an address made from the identity's id, while the account shown to the
        // player keeps an empty email.
        var create = Network.Posted.Single(post => post.Endpoint == "CreateNewAccount").Form.ToDictionary();
        var identity = FirebaseManager.Instance.User!.UserId;
        Assert.Equal(("-", identity + "@anonymous", ""), (create["token"], create["email"], Account.Email));
        Game.Tap(UI_Launch.Instance.EnterButton);
        // Once tapped, the button must be dead at once, or a second tap could start the entry
        // again while the scene is changing.
        Assert.False(Game.CanPress(UI_Launch.Instance.EnterButton));
        // Both conditions are needed: the launch screen can be gone while the loading overlay
        // still covers the new scene.
        Game.RunUntil(() => UI_Launch.Instance is null && !UI_Loading.Instance.IsLoadingShown);
        Assert.Equal(SceneConstants.TutorialScene, Game.Engine.Scene.Number);
        Assert.Equal(Tutorial.Movement, GameManager.Instance.SelectedTutorialId);

        // The tutorials have tests of their own.
        foreach (var tutorial in GameManager.Instance.LevelDesign.LevelTutorialData)
            Game.Fetch<TutorialResponse>(reply => GameServerManager.Instance.UpdateTutorial(tutorial.TutorialId, reply));
        // With each tutorial reported to the server, the next launch leads to the menu; before,
        // entering led to the Movement tutorial.
        LaunchIntoMenu();
        // Read after the relaunch, so that the rise checked below comes from the run alone.
        var coins = Account.Coins;
        Game.TapThrough("Play", "Start");
        Game.RunUntil(() => GameplayManager.Instance is not null && !UI_Loading.Instance.IsLoadingShown);
        new Bot(Game).PlayToTheEnd();
        Game.WaitFor<UI_EndGameResult>();
        // Kept as one pair because it is compared again after the next launch, which shows that
        // the server, and not just this session, holds the progress.
        var earned = (Account.Coins, Tier: Account.GetMissionProgressTierAchived(1));
        Assert.True(earned.Coins > coins && earned.Tier > 0);
        Game.Tap("Exit");
        Game.RunUntil(() => Game.FindButton("Play") is not null);
        Assert.Contains("{0}".Fill(earned.Coins), Game.Texts);

        Launch();
        unguarded = NoteUnguardedPosts();
        // No sign-up this time: the credential kept on disk has to be enough to get the player
        // ready.
        Game.RunUntilReady();
        Assert.Equal(["GetGameData"], unguarded);
        Assert.Contains("Welcome to Brimlet, Pebble!", Game.Texts);
        Assert.Contains("Pebble", Game.Texts);
        Assert.Contains("v1.00.00", Game.Texts);
        Assert.Equal(earned, (Account.Coins, Account.GetMissionProgressTierAchived(1)));
        // The count spans all launches of this test, so one means that the returning player was
        // logged in and not created anew.
        Assert.Equal(1, Network.CountOf("CreateNewAccount"));
    }

    [Fact]
    public void A_player_enters_the_first_tutorial_not_yet_passed()
    {
        // Movement and Water are passed, so Monster is the first one open and has to be both the
        // selected tutorial and the reason for the tutorial scene.
        Launch(SampleAccounts.Mid with { TutorialProgress = new([Tutorial.Movement, Tutorial.Water]) });
        Game.Enter();
        Assert.Equal((SceneConstants.TutorialScene, Tutorial.Monster), (Game.Engine.Scene.Number, GameManager.Instance.SelectedTutorialId));
    }

    /// <summary>
    /// Cancels first and signs in afterwards, so that leftovers of the cancelled attempt would show
    /// in the second.
    /// </summary>
    [Theory]
    [InlineData("Sign in with Google")]
    [InlineData("Sign in with Apple")]
    public void A_provider_can_be_cancelled_and_tried_again_and_leaves_no_secret_in_the_log_or_on_disk(string provider)
    {
        Launch();
        Game.TapThrough("Agree", provider, "Cancel");
        Assert.Equal("Login", Game.CloseDialog().Title);
        // "Agree" is not tapped again: a cancelled sign-in returns to the choice of providers, not
        // to the legal page.
        Game.TapThrough(provider, "Sam");
        Game.ChooseName("Sam");
        Game.RunUntilReady();
        Assert.StartsWith("sam@", Account.Email);

        string[] keys =
        [
            "player_credential_token", "player_login_token",
            "AppleUserIdentityToken", "AppleUserAuthorizedCode", "AppleUserRawNonce",
        ];
        // Keys that were not stored are passed over, since Google leaves fewer of them than Apple;
        // the count below tells whether the right number was found.
        var secrets = keys.Where(Preferences.Current.Has).Select(key => Preferences.Current.GetString(key)).ToList();
        var readable = string.Concat(Game.Logged) + System.Text.RegularExpressions.Regex.Unescape(
            File.ReadAllText(Installation.Folder.PathOf("preferences.json")));
        // Without this count the next check would pass on an empty list and prove nothing. Apple
        // leaves all five keys, Google the first two.
        Assert.Equal(provider.EndsWith("Apple") ? 5 : 2, secrets.Count);
        Assert.All(secrets, secret => Assert.DoesNotContain(secret, readable));
    }

    [Fact]
    public void A_tap_beside_a_sign_in_sheet_cancels_it()
    {
        Launch();
        Game.TapThrough("Agree", "Sign in with Google");
        Game.WaitFor<UI_ServiceSheet>();
        // Taps are measured from the middle of the screen, so half its size is taken off a point
        // 20 units in from a corner. On a screen of 1000 by 600 this gives (-480, -280), well
        // beside the sheet.
        Game.Tap(new Vector2(20) - Platform.Rendering.Screen.Size / 2);
        Assert.Equal(("Login", "Player sign in cancelled"), Game.CloseDialog());
    }

    /// <summary>
    /// A cancellation is logged before the client is signed out, any other failure after it. The
    /// last argument of each case holds that order.
    /// </summary>
    [Theory]
    [InlineData(true, "cancelled", "Player sign in cancelled", true)]
    [InlineData(false, "faulted", "Broken.", false)]
    public void A_failed_Google_sign_in_signs_its_client_out_and_logs_it_in_the_order_of_its_kind(
        bool cancelled, string kind, string message, bool loggedBeforeSignOut)
    {
        var line = $"Google - Sign In task {kind}";
        // The client asks this question at the moment of each sign-out, so the answer records
        // whether the line was already in the log by then.
        var google = new FailingGoogleSignIn(cancelled, () => Game.Logged.Exists(entry => entry.Line == line));
        Launch(google: google);
        Game.TapThrough("Agree", "Sign in with Google");
        Assert.Equal(("Login", message), Game.CloseDialog());
        Assert.Equal(loggedBeforeSignOut, google.LoggedAtSignOut[0]);
        Assert.Single(Game.Logged, entry => entry.Line == line);
        // The guest button can be pressed again only when no dialog or overlay is left in front of
        // it, so waiting for it shows that the failure has freed the screen.
        Game.RunUntil(() => Game.CanPress(UI_Launch.Instance.GuestLoginButton));
    }

    [Fact]
    public void A_Google_account_whose_token_cannot_be_renewed_is_told_and_let_go_by_the_client_set_up_for_the_game()
    {
        // Here the visible sign-in succeeds and the quiet one after it fails. The order of logging
        // is not under test, so the question about the log is simply answered with false.
        var google = new FailingGoogleSignIn(cancelled: false, () => false, failsOnlyQuietly: true);
        Launch(google: google);
        Game.TapThrough("Agree", "Sign in with Google");
        Assert.Equal(("Login", "Broken."), Game.CloseDialog());
        Game.RunUntil(() => Game.CanPress(UI_Launch.Instance.GuestLoginButton));
        Assert.NotEmpty(google.LoggedAtSignOut);
        // The list must hold exactly one id: the client was set up once, and the one that signed
        // out is the same object that had been given the game's id.
        Assert.Equal([GameManager.Instance.ProjectWebClientId], google.Configured);
    }

    /// <summary>
    /// Each endpoint is a different step of a guest's sign-in. The first two offer to try again;
    /// the shop data has its own text and a "Close" button, yet is fetched again too.
    /// </summary>
    [Theory]
    [InlineData("CreateNewAccount", "Ok", "Connection timeout. Try again?")]
    [InlineData("Login", "Ok", "Connection timeout. Try again?")]
    [InlineData("ShopData", "Close", "Something went wrong. Please make sure your connection is stable.")]
    public void A_lost_answer_brings_a_dialog_and_only_that_step_is_repeated(string endpoint, string button, string message)
    {
        // One answer is lost and the repeat gets through, which is why the expected count below is
        // two.
        Network.Spoil(endpoint);
        Launch();
        var unguarded = NoteUnguardedPosts();
        Game.TapThrough("Agree", "Play as Guest");
        Assert.Equal(("Login", message), Game.CloseDialog(button));
        Game.ChooseName("Pebble");
        Game.RunUntilReady();

        // Keeps the endpoints posted to more than once. If Login is the one spoiled,
        // CreateNewAccount must not appear here, or the repeat would have made a second account.
        var repeated = Network.Posted.CountBy(post => post.Endpoint).Where(count => count.Value > 1);
        Assert.Equal([new(endpoint, 2)], repeated);
        Assert.Equal(["GetGameData"], unguarded);
    }

    /// <summary>
    /// A failure of these fetches is told but does not bar the way: after the dialog is closed the
    /// menu can still be entered.
    /// </summary>
    [Theory]
    [InlineData("GetGameData", "Game Data")]
    [InlineData("GetAnnouncement", "Announcement")]
    [InlineData("GetMail", "Mail")]
    public void A_returning_player_gets_past_a_failed_fetch(string endpoint, string title)
    {
        Network.Spoil(endpoint);
        Launch(SampleAccounts.Mid);
        Assert.Equal(title, Game.CloseDialog().Title);
        Game.Enter();
        Assert.Equal(SceneConstants.MenuScene, Game.Engine.Scene.Number);
    }

    /// <summary>
    /// Status 0 stands for no answer at all. The 200 cases are answers that cannot be used: cut off
    /// in the middle, without a token, or with a null name. None of them is a refusal, so the
    /// stored account must survive each one.
    /// </summary>
    [Theory]
    [InlineData(0, "", "Connection timeout.")]
    [InlineData(500, """{"StatusCode":500,"Message":"Oops"}""", "Internal Server Error.")]
    [InlineData(404, "<html>Not found</html>", "Object not extends")]
    [InlineData(200, """{"StatusCode":200,"Da""", "Object not extends")]
    [InlineData(200, """{"StatusCode":200,"Data":{}}""", "Object not extends")]
    [InlineData(200, """{"StatusCode":200,"Data":{"token":"t","username":null}}""", "Object not extends")]
    public void A_log_in_that_the_server_did_not_refuse_keeps_the_account_and_is_made_again_once_told(
        int status, string body, string message)
    {
        Network.Spoil("Login", Answer(status, body));
        Launch(SampleAccounts.Mid);
        Game.WaitFor<UI_MessageSmall>();
        // Looked for while the dialog is still up, since CloseDialog takes it away: the player is
        // told of the failure and not asked about it.
        Assert.Null(Game.FindButton("OK"));
        var (title, told) = Game.CloseDialog();
        Assert.Equal("Login", title);
        Assert.StartsWith(message, told);
        Game.RunUntilReady();
        // The coins of the sample account show that the second log-in reached the same account and
        // not a new one.
        Assert.Equal(SampleAccounts.Mid.Coins, Account.Coins);
        Assert.Equal(2, Network.CountOf("Login"));
    }

    /// <summary>
    /// Status 0 leaves open whether the server would have agreed, so the guest's token is kept; 400
    /// is a clear refusal, and the token is emptied.
    /// </summary>
    [Theory]
    [InlineData(0, "", true)]
    [InlineData(400, """{"StatusCode":400,"Message":"No."}""", false)]
    public void An_account_a_provider_cannot_make_brings_the_choice_back_and_only_a_refusal_drops_the_token_kept(
        int status, string body, bool keepsToken)
    {
        // A guest whose account was made, but who closed the offer to log in to it, is still at the sign-in choice.
        Network.Spoil("Login");
        Launch();
        Game.TapThrough("Agree", "Play as Guest");
        Assert.EndsWith(" Try again?", Game.CloseDialog().Message);
        var guestToken = Preferences.Current.GetString(ServerPrefsConstant.PlayerCredentialToken);

        // Spoiled only now, because the guest's own account had to be created first to leave a
        // token that can be kept or dropped.
        Network.Spoil("CreateNewAccount", Answer(status, body));
        Game.TapThrough("Sign in with Google", "Robin");
        Game.WaitFor<UI_MessageSmall>();
        Assert.Null(Game.FindButton("OK"));
        Assert.Equal("Login", Game.CloseDialog().Title);
        Game.RunUntil(() => !Scene.FindAll<UI_MessageSmall>().Any() && Game.CanPress(UI_Launch.Instance.GuestLoginButton));
        Assert.Equal(keepsToken ? guestToken : "", Preferences.Current.GetString(ServerPrefsConstant.PlayerCredentialToken));
        // The one log-in is the guest's lost one. An account that could not be made must not be
        // followed by an attempt to log in to it.
        Assert.Equal(1, Network.CountOf("Login"));
    }

    [Fact]
    public void A_log_in_stores_the_token_that_its_answer_carries()
    {
        // This answer is a good one with a name and token unlike those of the sample account, so
        // the values read below can have come only from it.
        Network.Spoil("Login", Answer(200, """{"StatusCode":200,"Message":"","Data":{"username":"Renewed","token":"renewed"}}"""));
        Launch(SampleAccounts.Mid);
        Game.RunUntil(() => Account.IsPlayerLogined);
        Assert.Equal(("Renewed", "renewed"), (Account.Username, Preferences.Current.GetString(ServerPrefsConstant.PlayerCredentialToken)));
    }

    [Fact]
    public void A_credential_that_is_refused_in_the_menu_leads_back_to_a_fresh_sign_in()
    {
        LaunchIntoMenu(SampleAccounts.Mid);
        // Deletes the account by a direct request, which leaves the running game with a credential
        // that the server no longer accepts; the mail request then runs into it.
        Game.Fetch<NoData>(GameServerManager.Instance.DeleteAccount);
        GameManager.Instance.GetMailData(() => { });
        Assert.Equal("Credential", Game.WaitFor<UI_MessageSmall>().Title);
        Assert.False(UI_Loading.Instance.IsUploadingShown);
        // Must come before the dialog is closed, as closing it starts the fetch of the game data
        // that is meant to fail.
        Network.Spoil("GetGameData");
        Assert.Equal("Credential", Game.CloseDialog().Title);

        // The start-up begins again from the game data, and signs in only once it has them.
        var logins = Network.CountOf("Login");
        Assert.Equal("Game Data", Game.WaitFor<UI_MessageSmall>().Title);
        Assert.Contains("Loading Game Data", Game.Texts);
        // Three seconds give a log-in that did not wait for the game data the time to show itself
        // in the count.
        Game.Run(3);
        Assert.Equal(logins, Network.CountOf("Login"));
        Game.CloseDialog();
        // Closing the game data dialog lets the start-up go on to the log-in, which is refused for
        // the deleted account and brings this second dialog.
        Assert.Equal("Login", Game.CloseDialog().Title);
        Game.Tap("Play as Guest");
        Game.ChooseName("Again");
        // The new guest account has to be created by itself; linking would mean that the old
        // sign-in was still regarded as current.
        Assert.Equal(0, Network.CountOf("LinkAccount"));
    }

    [Fact]
    public void An_outdated_log_in_keeps_the_game_data_it_carries_opens_the_store_and_calls_nobody_back()
    {
        Network.Spoil("Login", Answer(
            426, """{"StatusCode":426,"Message":"Update.","Data":{"playstore_url":"https://store.example/"}}"""));
        Launch(SampleAccounts.Mid);
        Assert.Equal("Outdated", Game.CloseDialog().Title);
        Assert.Equal([new Uri("https://store.example/")], Installation.Browsed);
        // The answer is a refusal, yet the address in its data has to reach the game data, because
        // the store is opened from it.
        Assert.Equal("https://store.example/", GameManager.Instance.BrimletGameData?.PlaystoreUrl);
        // Five quiet seconds show that no further dialog or retry follows. The token is still
        // there afterwards, so being outdated does not cost the player the account.
        Game.Run(5);
        Assert.Null(Game.Screen<UI_MessageSmall>());
        Assert.False(UI_Loading.Instance.IsUploadingShown);
        Assert.True(Preferences.Current.Has(ServerPrefsConstant.PlayerCredentialToken));
    }

    [Fact]
    public void A_failure_of_the_identity_service_lowers_the_overlay()
    {
        // Another device's service cannot verify what this one's sign-in client hands it.
        Launch(identity: new Device().Identity);
        Game.TapThrough("Agree", "Sign in with Apple", "Kit");
        Assert.Equal(("Login", "The sign-in could not be verified."), Game.CloseDialog());
        Game.RunUntil(() => Game.CanPress(UI_Launch.Instance.GuestLoginButton));
    }

    /// <summary>
    /// Leaves the name dialog in three ways: closed without a name, with a lost answer, and with a
    /// name that is too long.
    /// </summary>
    [Fact]
    public void The_name_dialog_stays_until_the_server_has_taken_a_name_of_at_most_twenty_letters()
    {
        Launch();
        Game.TapThrough("Agree", "Play as Guest", "Close");
        Assert.Equal(StringConstants.UsernameNull, Game.CloseDialog().Message);
        Network.Spoil("UpdateUsername");
        Game.ChooseName("Peb");
        Assert.False(Account.PlayerData.NameUpdated);
        // The dialog still holds "Peb", and ChooseName adds to it. That makes 3 + 3 + 20 = 26
        // letters, of which 20 are kept: the 6 of "Pebble" and 14 times "s".
        Game.ChooseName("ble" + new string('s', 20));
        Game.RunUntilReady();
        Assert.Equal("Pebble" + new string('s', 14), Account.Username);
    }

    [Fact]
    public void The_links_open_pages_of_the_server_and_nothing_but_web_pages_and_the_legal_page_leaves_the_corner_buttons_at_work()
    {
        Launch();
        // The two corner buttons are tapped while the legal page is up, since "Agree" comes only
        // later; it must not cover them.
        Game.TapThrough("Terms of Use", "Privacy Policy", "icons/web", "icons/gear");
        Game.WaitFor<UI_Settings>();
        Game.TapThrough("Close", "Agree");
        // A file address must not be handed to the browser. The list below therefore holds the
        // three pages and nothing else.
        Links.Open("file:///etc/passwd");
        Assert.Equal(["/pages/terms", "/pages/privacy", "/pages/home"], Installation.Browsed.Select(page => page.AbsolutePath));
        foreach (var page in Installation.Browsed) Assert.Equal(200, Fetch(page).Status);
    }

    [Theory]
    [InlineData("/pages/terms", "Terms of Use")]
    [InlineData("/pages/privacy", "Privacy Policy")]
    [InlineData("/pages/home", "icons/web")]
    public void Without_a_browser_the_player_is_given_the_address_of_the_page(string page, params string[] buttons)
    {
        Installation.HasBrowser = false;
        Launch();
        Game.RunUntil(() => Game.FindButton("Agree") is not null);
        Game.TapThrough(buttons);
        var (title, message) = Game.CloseDialog();
        // The address is noted even though no browser starts, so the dialog can be compared with
        // exactly what the game tried to open.
        Assert.Equal(page, Installation.Browsed.Single().AbsolutePath);
        Assert.Equal(("Browser", $"No browser could be started. The page is at {Installation.Browsed[0]}"), (title, message));
    }

    /// <summary>Notes, from now on, each endpoint that was posted to while the busy overlay let the player press on.</summary>
    private List<string> NoteUnguardedPosts()
    {
        // Counting starts at the posts already made, which leaves out those of earlier launches.
        var (unguarded, seen) = (new List<string>(), Network.Posted.Count);
        Game.FramePlayed += () =>
        {
            // Runs once per frame and goes on from where it stopped, so each post is judged once,
            // by the state of the overlay when the frame that brought it has been played.
            for (; seen < Network.Posted.Count; seen++)
                if (!UI_Loading.Instance.IsUploadingShown) unguarded.Add(Network.Posted[seen].Endpoint);
        };
        // The caller gets the live list, which goes on filling as the game runs; it has to be
        // checked after the steps of interest.
        return unguarded;
    }

    private Platform.Web.WebAnswer Fetch(Uri page) => Network.GetAsync(page.AbsoluteUri, TimeSpan.FromMinutes(1)).Result;

    /// <summary>
    /// A Google client whose every sign-in fails, or only every quiet one, and which notes the ids it is set up with and at
    /// each sign-out whether the failure is logged.
    /// </summary>
    private sealed class FailingGoogleSignIn(bool cancelled, Func<bool> isLogged, bool failsOnlyQuietly = false) : IGoogleSignIn
    {
        public List<bool> LoggedAtSignOut { get; } = [];

        public List<string> Configured { get; } = [];

        public void Configure(string webClientId) => Configured.Add(webClientId);

        /// <summary>
        /// Succeeds just when the quiet sign-in is the one to fail. The answer is posted to the
        /// engine and not given inside the call, so the caller has returned before it hears of it.
        /// </summary>
        public void SignIn(Action<ProviderAccount> onSuccess, Action<ServiceError> onError)
        {
            if (failsOnlyQuietly) Engine.Current.Post(() => onSuccess(new(new("sam", "Sam", "sam@google.local"), "id", "code")));
            else Fail(onError);
        }

        public void SignInSilently(Action<ProviderAccount> onSuccess, Action<ServiceError> onError) => Fail(onError);

        /// <summary>
        /// The question is put here and not later, because the log at the moment of sign-out is
        /// what the order test needs.
        /// </summary>
        public void SignOut() => LoggedAtSignOut.Add(isLogged());

        /// <summary>
        /// The flag decides what the player reads: with it set the game shows its own text for a
        /// cancelled sign-in, without it the message "Broken.".
        /// </summary>
        private void Fail(Action<ServiceError> onError) => Engine.Current.Post(() => onError(new ServiceError(3, "Broken.", cancelled)));
    }
}
