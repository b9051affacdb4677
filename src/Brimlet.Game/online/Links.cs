namespace Brimlet.Game.Online;

/// <summary>The pages that the game opens. Each is a whole address, or one relative to the game's server.</summary>
public sealed record Links(string Home, string Terms, string Privacy)
{
    private const string NoBrowserTitle = "Browser";
    private const string NoBrowserMessage = "No browser could be started. The page is at {0}";

    public static Links Read() => ContentJson.Read<Links>("links.json");

    /// <summary>Opens a page in the browser; without one, the player is given its address instead.</summary>
    public static void Open(string link)
    {
        var isRelative = !Uri.IsWellFormedUriString(link, UriKind.Absolute);
        var address = isRelative ? GameServerManager.Instance.GameServerUrl + link : link;
        if (!Device.Current.OpenLink(address)) Dialog.Tell(NoBrowserTitle, NoBrowserMessage.Fill(address));
    }
}
