namespace Brimlet.Server;

/// <summary>A posted form, and the server's address as its sender knows it.</summary>
internal sealed record Request(Fields Fields, string ServerUrl);

/// <summary>Answers one request, or throws a <see cref="Refusal"/>.</summary>
internal delegate Task<ResponseVM> Endpoint(Request request);

/// <summary>The endpoints, and what all do: check the version, find the account, and work on it in one transaction.</summary>
internal sealed partial class Endpoints(
    AccountStore store, SigningKey key, Economy economy, Definitions definitions, ServerOptions options)
{
    private DateTime Now => options.Time.GetUtcNow().UtcDateTime;

    public Endpoint? Find(string name) => Route(name) is { } endpoint ? request => IfCurrent(request, endpoint) : null;

    private static ResponseVM Ok<T>(T data, string message = "Success.") =>
        new ResponseVM<T>(StatusCodes.Status200OK, message, data);

    private static ResponseVM Done(string message) => new(StatusCodes.Status200OK, message);

    // By itself, Version puts 1.0 before 1.0.0.
    private static Version Padded(Version version) =>
        new(version.Major, version.Minor, Math.Max(0, version.Build), Math.Max(0, version.Revision));

    private async Task<ResponseVM> IfCurrent(Request request, Endpoint endpoint) =>
        Padded(request.Fields.Version(ParamKeys.AppVersion)) >= Padded(options.MinimumVersion)
            ? await endpoint(request)
            : new ResponseVM<GameData>(StatusCodes.Status426UpgradeRequired,
                "This version of Brimlet is out of date. Please update it to play on.", GameDataFor(request));

    private GameData GameDataFor(Request request)
    {
        var storeUrl = options.StoreUrl ?? request.ServerUrl + "pages/store";
        return new GameData
        {
            CurrentServerTime = Now,
            LeaderboardPath = "",
            PlaystoreUrl = storeUrl,
            AppstoreUrl = storeUrl,
            AssetBundleDatas = [],
        };
    }

    /// <summary>An endpoint that applies one rule to the caller's account, and answers with what the rule gives.</summary>
    private Endpoint Rule<T>(Func<Player, Fields, T> rule) => SignedIn((player, fields, _) => Ok(rule(player, fields)));

    private Endpoint SignedIn(
        Func<Player, Fields, Ledger, ResponseVM> work, int unknownStatus = StatusCodes.Status401Unauthorized) =>
        request => store.TransactAsync(ledger =>
        {
            var account = ledger.FindByToken(request.Fields.Optional(ParamKeys.Token) ?? "")
                ?? throw new Refusal("Your account could not be found. Please sign in again.", unknownStatus);
            var answer = work(new Player(account, economy, definitions, Now).Settle(), request.Fields, ledger);
            ledger.Save(account);
            return answer;
        });
}
