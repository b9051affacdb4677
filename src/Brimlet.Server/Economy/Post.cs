namespace Brimlet.Server;

/// <summary>All that the server has to say: the mail of a new account, the mail that each code brings, and the news.</summary>
public sealed record Post(Letter[] Welcome, Dictionary<string, Letter> Codes, AnnouncementData[] Announcements)
{
    internal const string File = "server/post.json";

    internal void Check(Definitions definitions)
    {
        Economy.CheckGifts(File, "gift", Welcome.Concat(Codes.Values).Select(letter => letter.Gift).OfType<Gift>(), definitions);
        Economy.Check(Codes.Keys.All(code => code == code.Trim().ToUpperInvariant()), File, "codes", "write them in capitals.");
        Economy.CheckDistinct(File, "announcementId", Announcements.Select(announcement => announcement.AnnouncementId));
    }
}

/// <summary>A mail before it is delivered.</summary>
public sealed record Letter(string Title, string Message, Gift? Gift = null);
