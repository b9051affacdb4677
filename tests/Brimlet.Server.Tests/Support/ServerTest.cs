using System.Collections.Concurrent;
using Brimlet.Game.Core;

namespace Brimlet.Server.Tests;

/// <summary>Gives each test its own server, with a real port and file, a still clock and a small economy.</summary>
public abstract class ServerTest : IAsyncLifetime
{
    /// <summary>Apart from the shipped one, so that tuning a price breaks no test of a rule.</summary>
    private static readonly Economy SmallEconomy = new(
        new Progression(
            MaxEnergy: 50, HunterId.Ivory, [new(ItemId.Coins, 100), new(ItemId.Gems, 10), new(ItemId.Energy_Bottle, 3)],
            [.. Enumerable.Range(1, 10)
                .Select(level => new SkillPrice(Coins: 100 * level, Grade: level < 3 ? 1 : 2, Stones: level))],
            new()
            {
                [HunterType.Power] = [ItemId.Power_Stone_I, ItemId.Power_Stone_II],
                [HunterType.Guard] = [ItemId.Guard_Stone_I, ItemId.Guard_Stone_II],
                [HunterType.Life] = [ItemId.Life_Stone_I, ItemId.Life_Stone_II],
            },
            new() { [ItemId.Energy_Bottle] = 20, [ItemId.Power_Stone_I] = 8, [ItemId.Bubbly_Fragment] = 15 },
            new DatabaseRewards(Hunter: 5, Monster: 3, Object: 2, Material: 1, Unlisted: ["Well"])),
        new Shops(
            [new(ItemId.Coin_Pouch, Coins: 400, Gems: 4)],
            [new("few", ItemId.Handful_Gems, Gems: 40), new("many", ItemId.Sack_Gems, Gems: 230)],
            [
                [new(ItemId.Energy_Bottle, Stock: 1, Price: 0, ItemId.Coins)],
                [new(ItemId.Power_Stone_I, Stock: 5, Price: 10, ItemId.Coins)],
            ],
            [new(ItemId.Bubbly_Fragment, Stock: 4, Price: 2, ItemId.Gems)]),
        new Post(
            [new("Hello", "No gift."), new("Welcome", "A gift.", new Gift(ItemId.Energy_Bottle, 2))],
            new() { ["RAIN"] = new("Rain", "Gems.", new Gift(ItemId.Gems, 7)) },
            [new(3, Game.Online.AnnouncementType.Bug_Update, "Mended", "All of it.")]));

    protected string Folder { get; } = Directory.CreateTempSubdirectory("brimlet-").FullName;

    protected TestClock Clock { get; } = new();

    protected GameServer Server { get; private set; } = null!;

    /// <summary>What the server has logged, line by line.</summary>
    protected ConcurrentQueue<string> Logged { get; } = new();

    protected ServerOptions Options =>
        new() { DataFolder = Folder, Time = Clock, Economy = SmallEconomy, Log = (_, line) => Logged.Enqueue(line) };

    protected Client Stranger => new(Server.Url);

    public async Task InitializeAsync() => Server = await GameServer.StartAsync(Options);

    public Task DisposeAsync()
    {
        Server.Dispose();
        Directory.Delete(Folder, recursive: true);
        return Task.CompletedTask;
    }

    protected string IdToken(string subject, string? email = null) =>
        Server.Key.IssueIdToken(new Identity(subject, email), Clock.Now.AddHours(1));

    /// <summary>The fields of a link to the identity that has just signed in, with the e-mail that the game would send.</summary>
    protected string Link(string subject, string? email, string? claimedEmail = null) =>
        $"login_id={IdToken(subject, email)}&email={claimedEmail ?? email}";

    protected string Receipt(string id, string productId) => Server.Key.IssueReceipt(new Receipt(id, productId));

    protected async Task<Client> SignIn(string subject = "guest", string? email = null, string claimedEmail = "guest@anonymous")
    {
        var fields = $"login_id={IdToken(subject, email)}&email={claimedEmail}&country=Malaysia";
        var answer = await Stranger.Ok("CreateNewAccount", fields);
        return Stranger with { Token = answer.Text("token") };
    }

    /// <summary>A new account that has had one run.</summary>
    protected async Task<Client> AfterRun(string changes)
    {
        var player = await SignIn();
        await player.Ok("UploadScore", Client.Run(changes));
        return player;
    }

    /// <summary>A clock that moves only when it is set.</summary>
    protected sealed class TestClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = new(2030, 5, 1, 18, 47, 30, TimeSpan.Zero);

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
