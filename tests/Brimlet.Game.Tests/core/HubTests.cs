/*
 * Drives the managers through a game host whose web client is replaced by one with fixed answers.
 * Tests either start a fetch and run frames until its result shows, or hand the hub a mail answer
 * directly. The managers are reached through their static instances, which belong to the running
 * game, so an instance has to be read again after a restart.
 */
using Brimlet.Platform.Services;
using Brimlet.Platform.Storage;
using Brimlet.Platform.Web;

namespace Brimlet.Game.Tests.Core;

/// <summary>The one instance of each manager, and the hub's fetches of the announcements and the mail.</summary>
public sealed class HubTests : IDisposable
{
    // The server holds two announcements, and answers nothing else.
    private readonly GameHost _host = new(new HostOptions { Device = new Device { Web = new Announcing() } });
    private readonly List<string> _calls = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_copy_of_a_manager_destroys_itself_and_a_manager_that_has_gone_counts_as_none()
    {
        var audio = AudioManager.Instance;
        // The copy is already destroyed when Spawn returns; the first instance stays in place.
        var copy = Scene.Spawn(new AudioManager());
        Assert.False(copy.IsAlive);
        Assert.Same(audio, AudioManager.Instance);

        Assert.Null(UI_Home.Instance);
        _host.LoadScene(SceneConstants.MenuScene);
        Assert.NotNull(UI_Home.Instance);
        // The home screen lives and ends with the menu scene, while the audio manager outlasts
        // both loads.
        _host.LoadScene(SceneConstants.SplashScene);
        Assert.Null(UI_Home.Instance);
        Assert.Same(audio, AudioManager.Instance);
    }

    /// <summary>
    /// Frames of 0.35 seconds make up 60.2 seconds over both halves, of which 60 are counted. A
    /// single frame of 100 seconds between them adds just one, the same as a frame of 1.5 seconds.
    /// </summary>
    [Theory]
    [InlineData(1 / 60f, 0, 60)]
    [InlineData(0.35f, 0, 60)]
    [InlineData(0.35f, 100, 61)]
    [InlineData(0.35f, 1.5f, 61)]
    public void The_server_clock_counts_a_second_for_each_second_that_frames_ran_and_one_for_a_suspension(
        float frameSeconds, float suspension, int counted)
    {
        var game = _host;
        game.Frame();
        var noon = new DateTime(2026, 5, 1, 12, 0, 0, DateTimeKind.Utc);
        var data = new GameData { CurrentServerTime = noon };
        GameManager.Instance.SetGameData(data);

        // Frames that end late would lose a part of a second at every wait that aimed at one second from its own start.
        PlayFor(30);
        if (suspension > 0) game.Frame(suspension);
        PlayFor(30);

        Assert.Equal(counted, (data.CurrentServerTime - noon).TotalSeconds, precision: 3);

        // New game data takes the clock over, and it counts its first second only once that has gone by.
        var (later, stopped) = (new GameData { CurrentServerTime = noon }, data.CurrentServerTime);
        GameManager.Instance.SetGameData(later);
        // The two runs make 3.1 seconds: none is counted at 0.9, and three by the end. The
        // replaced data must stand still meanwhile.
        game.Run(0.9f);
        Assert.Equal(noon, later.CurrentServerTime);
        game.Run(2.2f);
        Assert.Equal((noon.AddSeconds(3), stopped), (later.CurrentServerTime, data.CurrentServerTime));

        void PlayFor(float seconds)
        {
            // Half a frame of slack picks the nearest number of frames and keeps float rounding
            // from adding or dropping one: 30 seconds of 0.35 take 86 frames, or 30.1 seconds.
            for (var played = 0f; played + frameSeconds / 2 < seconds; played += frameSeconds) game.Frame(frameSeconds);
        }
    }

    [Fact]
    public void Of_two_fetches_only_the_latest_caller_hears_and_the_mail_forgets_its_caller_once_told()
    {
        var hub = GameManager.Instance;
        hub.GetAnnouncementData(() => _calls.Add("first announcements"));
        hub.GetAnnouncementData(() => _calls.Add("latest announcements"));
        hub.GetMailData(() => _calls.Add("first mail"));
        hub.GetMailData(() => _calls.Add("latest mail"));
        // The mail fetch gets no answer from this server, yet its caller is still told. Waiting
        // for the overlay to go as well makes sure that the requests have ended.
        _host.RunUntil(() => _calls.Contains("latest mail") && !UI_Loading.Instance.IsUploadingShown);
        _host.Run(1);
        // A further answer, given by hand, would call the mail caller a second time if the hub
        // still held it.
        hub.OnGetMailData(new ResponseVM<MailResponse>(200, "", new MailResponse([])));

        Assert.DoesNotContain(_calls, call => call.StartsWith("first"));
        Assert.Single(_calls, "latest mail");
        Assert.Contains("latest announcements", _calls);
        Assert.Contains(("Mail", "Connection timeout."), Scene.FindAll<UI_MessageSmall>().Select(d => (d.Title, d.Message)));
    }

    [Theory]
    [InlineData("", false, false, false)]
    [InlineData("4", false, true, false)]
    [InlineData("9", false, false, true)]
    [InlineData("4 9", true, true, true)]
    public void The_announcements_count_as_read_only_once_each_of_them_is(string marked, bool all, bool news, bool bugs)
    {
        var hub = GameManager.Instance;
        // Before a fetch there are no announcements at all, and that counts as read.
        Assert.True(hub.IsAllAnnouncementRead());
        hub.GetAnnouncementData(() => { });
        _host.RunUntil(() => hub.AnnouncementData is not null);
        // An empty row yields no ids, so the parse never meets an empty text. The stored value is
        // 0, and that is enough to count as read.
        foreach (var id in marked.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            Preferences.Current.SetInt(PlayerPrefsConstants.AnnouncementRead.Fill(int.Parse(id)), 0);

        Assert.Equal(
            (all, news, bugs),
            (hub.IsAllAnnouncementRead(), hub.IsAllAnnouncementRead(AnnouncementType.News),
                hub.IsAllAnnouncementRead(AnnouncementType.Bug_Update)));
    }

    /// <summary>
    /// Reading and claiming are independent: in the third row both letters are read while letter 1
    /// is still unclaimed.
    /// </summary>
    [Theory]
    [InlineData("", "", false, false)]
    [InlineData("1", "1 2", false, true)]
    [InlineData("1 2", "2", true, false)]
    [InlineData("1 2", "1 2", true, true)]
    public void The_mail_counts_as_read_and_as_claimed_only_once_each_letter_is(
        string marked, string claimed, bool read, bool allClaimed)
    {
        var hub = GameManager.Instance;
        // Splitting an empty text gives one empty piece, which matches no id, so both letters stay
        // claimable.
        MailData Letter(int id) => new(
            id, MailTriggerAction.Claim_Reward, "A gift", "For you.", ItemId.Coins, 10, 0,
            claimed.Split(' ').Contains($"{id}") ? ClaimStatus.Claimed : ClaimStatus.Claimable);
        hub.OnGetMailData(new ResponseVM<MailResponse>(200, "", new([Letter(1), Letter(2)])));
        foreach (var id in marked.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            Preferences.Current.SetInt(PlayerPrefsConstants.MailRead.Fill(int.Parse(id)), 0);

        Assert.Equal((read, allClaimed), (hub.IsAllMailRead(), hub.IsAllMailClaimed()));
        Assert.Equal(2, hub.GetMailDataById(2)?.MailId);
        Assert.Null(hub.GetMailDataById(3));
        // An answer without letters replaces the list, and an empty list counts as read and
        // claimed.
        hub.OnGetMailData(new ResponseVM<MailResponse>(200, "", new([])));
        Assert.True(hub.IsAllMailRead() && hub.IsAllMailClaimed());
    }

    [Fact]
    public void The_chosen_level_and_category_are_there_again_at_the_next_start_and_the_team_slot_is_not()
    {
        var hub = GameManager.Instance;
        Assert.Equal((1, MissionCategory.Main_Story), (hub.SelectedLevel, hub.SelectedMissionCategory));
        // The 2 is the team slot, which must be back at 0 after the restart.
        hub.SetSelectedLevel(3, 2);
        hub.SetMissionCategory(MissionCategory.Tutorial);
        _host.Restart();

        hub = GameManager.Instance;
        Assert.Equal((3, MissionCategory.Tutorial, 0), (hub.SelectedLevel, hub.SelectedMissionCategory, hub.SelectedTeamSlot));
    }

    /// <summary>
    /// Answers at once with completed tasks. Only a post whose address ends in the announcement
    /// method's name gets data, written by the game's own serialiser so that the hub reads it like
    /// a real answer; the rest get no answer, which the mail fetch reports as a connection timeout.
    /// </summary>
    private sealed class Announcing : IWebClient
    {
        private static readonly AnnouncementData[] Held =
            [new(4, AnnouncementType.News, "Wells", "Deeper."), new(9, AnnouncementType.Bug_Update, "Tank", "Mended.")];

        public Task<WebAnswer> PostAsync(string url, Form form, TimeSpan timeout) => Task.FromResult(
            url.EndsWith(nameof(GameServerManager.GetAnnouncement))
                ? new WebAnswer(200, System.Text.Encoding.UTF8.GetBytes(
                    Wire.Write(new ResponseVM<AnnouncementResponse>(200, "", new([.. Held])))))
                : WebAnswer.None);

        public Task<WebAnswer> GetAsync(string url, TimeSpan timeout) => Task.FromResult(WebAnswer.None);
    }
}
