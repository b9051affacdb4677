namespace Brimlet.Game.Core;

// The announcements and the mail that the server last sent.
public sealed partial class GameManager
{
    public MailResponse? MailData { get; private set; }

    public AnnouncementResponse? AnnouncementData { get; private set; }

    private Action? _onAnnouncementDataChanged;
    private Action? _onMailDataChanged;

    private List<MailData> HeldMail => MailData?.Mail ?? [];
    private List<AnnouncementData> HeldAnnouncements => AnnouncementData?.Announcement ?? [];

    public static bool IsMailRead(int id) => Preferences.Current.Has(PlayerPrefsConstants.MailRead.Fill(id));

    public static bool IsAnnouncementRead(int id) => Preferences.Current.Has(PlayerPrefsConstants.AnnouncementRead.Fill(id));

    /// <summary>
    /// Fetches the announcements, and calls back whether or not they came. A fetch started before the last has answered
    /// takes over its callback, so only the latest caller hears.
    /// </summary>
    public void GetAnnouncementData(Action onChanged)
    {
        _onAnnouncementDataChanged = onChanged;
        GameServerManager.Instance.GetAnnouncement(
            Reply.Busy<AnnouncementResponse>(StringConstants.AnnouncementTitle, answer => AnnouncementData = answer.Data)
                .Finally(() => _onAnnouncementDataChanged?.Invoke()));
    }

    public bool IsAllAnnouncementRead() => HeldAnnouncements.TrueForAll(entry => IsAnnouncementRead(entry.AnnouncementId));

    public bool IsAllAnnouncementRead(AnnouncementType type) =>
        GetAnnouncementData(type).TrueForAll(entry => IsAnnouncementRead(entry.AnnouncementId));

    public List<AnnouncementData> GetAnnouncementData(AnnouncementType type) =>
        HeldAnnouncements.FindAll(entry => entry.AnnouncementType == type);

    public AnnouncementData? GetAnnouncementDataById(int id) => HeldAnnouncements.Find(entry => entry.AnnouncementId == id);

    /// <summary>Fetches the mail, and calls back whether or not it came; as with the announcements, only the latest caller.</summary>
    public void GetMailData(Action onChanged)
    {
        _onMailDataChanged = onChanged;
        GameServerManager.Instance.GetMail(Reply.Busy<MailResponse>(StringConstants.MailTitle, OnGetMailData).Finally(OnMailFetched));
    }

    public void OnGetMailData(ResponseVM<MailResponse> result) => MailData = result.Data;

    // Told once: the mail screen stores the lists of its later answers without calling the start-up on again.
    private void OnMailFetched()
    {
        _onMailDataChanged?.Invoke();
        _onMailDataChanged = null;
    }

    /// <summary>Drops the mail of an account that is no longer the player's.</summary>
    public void ForgetMail() => MailData = null;

    public bool IsAllMailRead() => HeldMail.TrueForAll(mail => IsMailRead(mail.MailId));

    public bool IsAllMailClaimed() => HeldMail.TrueForAll(mail => mail.ClaimStatus == ClaimStatus.Claimed);

    public MailData? GetMailDataById(int id) => HeldMail.Find(mail => mail.MailId == id);
}
