namespace Brimlet.Server;

/// <summary>All that is stored of one player: what the game is sent, and what only the server needs to know.</summary>
internal sealed record Account(PlayerData Data)
{
    public List<MailData> Mail { get; init; } = [];

    public HashSet<string> RedeemedCodes { get; init; } = [];

    /// <summary>The UTC day that <see cref="DailyBought"/> counts for.</summary>
    public DateOnly ShopDay { get; set; }

    public Dictionary<ItemId, int> DailyBought { get; init; } = [];

    public Dictionary<ItemId, int> OneTimeBought { get; init; } = [];

    /// <summary>The run that was credited last, by which a retry is known.</summary>
    public string? LastRun { get; set; }
}
