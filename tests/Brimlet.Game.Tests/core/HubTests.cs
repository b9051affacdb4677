namespace Brimlet.Game.Tests.Core;

/// <summary>The one instance of each manager, and the hub's fetches of the announcements and the mail.</summary>
public sealed class HubTests : IDisposable
{
    private readonly GameHost _host = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_copy_of_a_manager_destroys_itself_and_a_manager_that_has_gone_counts_as_none()
    {
        var audio = AudioManager.Instance;
        var copy = Scene.Spawn(new AudioManager());
        Assert.False(copy.IsAlive);
        Assert.Same(audio, AudioManager.Instance);

        Assert.Null(UI_Home.Instance);
        _host.LoadScene(SceneConstants.MenuScene);
        Assert.NotNull(UI_Home.Instance);
        _host.LoadScene(SceneConstants.SplashScene);
        Assert.Null(UI_Home.Instance);
        Assert.Same(audio, AudioManager.Instance);
    }

    [Fact]
    public void Of_two_fetches_only_the_latest_caller_hears_and_the_mail_forgets_its_caller_once_told()
    {
        var hub = GameManager.Instance;
        hub.GetAnnouncementData(() => _calls.Add("first announcements"));
        hub.GetAnnouncementData(() => _calls.Add("latest announcements"));
        hub.GetMailData(() => _calls.Add("first mail"));
        hub.GetMailData(() => _calls.Add("latest mail"));
        _host.RunUntil(() => _calls.Contains("latest mail") && !UI_Loading.Instance.IsUploadingShown);
        _host.Run(1);
        hub.OnGetMailData(new ResponseVM<MailResponse>(200, "", new MailResponse([])));

        Assert.DoesNotContain(_calls, call => call.StartsWith("first"));
        Assert.Single(_calls, "latest mail");
        Assert.Contains("latest announcements", _calls);
        Assert.Contains(("Mail", "Connection timeout."), Scene.FindAll<UI_MessageSmall>().Select(d => (d.Title, d.Message)));
    }
}
