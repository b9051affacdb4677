namespace Brimlet.Game.Online;

/// <summary>The pages that the game opens. Each is a whole address, or one relative to the game's server.</summary>
public sealed record Links(string Home, string Terms, string Privacy)
{
    public static Links Read() => ContentJson.Read<Links>("links.json");

    public static void Open(string link)
    {
        var isRelative = !Uri.IsWellFormedUriString(link, UriKind.Absolute);
        Device.Current.OpenLink(isRelative ? GameServerManager.Instance.GameServerUrl + link : link);
    }
}
