/*
 * Drives a running server over HTTP and checks its outer behaviour: who is turned away, what is
 * logged, which static content is served and which addresses it refuses to listen on. The base
 * class starts a fresh server before each test and deletes its folder afterwards, so no test sees
 * another's accounts or log lines. Game requests go through Client, which posts a form and reads
 * the JSON envelope, while bundles and pages are fetched with the bare HttpClient.
 */
namespace Brimlet.Server.Tests;

public sealed class GatewayTests : ServerTest
{
    [Fact]
    public async Task An_unknown_token_gets_401_everywhere_but_at_the_log_in()
    {
        const string signedIn = "RedeemCode DeleteAccount LinkAccount UpdateUsername SellItem ConsumeItem UpdateTeam "
            + "PurchaseGems ShopData PurchaseCoins PurchaseDailyItem PurchaseSpecialItem "
            + "UnlockHunterRank BuyHunterLevel BuyHunterSkillLevel UpdateTutorial SubmitFeedback UploadScore "
            + "GetAnnouncement GetMail ClaimMail ClaimAllMail DeleteAllMail ClaimDatabase";
        // An account exists before the stranger calls, so the refusals below do not come merely
        // from an empty database.
        await SignIn();
        // The stranger sends the token "-", which belongs to nobody, and no other fields, so 401
        // must win over any complaint about missing fields.
        await Assert.AllAsync(signedIn.Split(' '), async endpoint => Assert.Equal(401, await Stranger.Status(endpoint)));
        Assert.Equal(404, await Stranger.Status("Login"));
    }

    [Fact]
    public async Task A_refusal_is_logged_on_one_line_whatever_the_address()
    {
        // The order of the two requests matters, because the log is compared as a sequence.
        Assert.Equal(401, await Stranger.Status("GetMail"));
        // The escapes stand for a carriage return and a line feed, which could otherwise start a
        // forged log line. Each becomes "?", and the name is cut after 40 characters: 28 up to
        // "200", then 12 of the 50 letters, then "...".
        Assert.Equal(404, await Stranger.Status($"Fake%0D%0ARefused Login with 200{new string('a', 50)}"));
        Assert.Equal(
            [
                "Refused GetMail with 401 \"Your account could not be found. Please sign in again.\".",
                $"Refused Fake??Refused Login with 200aaaaaaaaaaaa... with 404 \"There is nothing at this address.\".",
            ],
            Logged);
    }

    /// <summary>
    /// The cases cover a version with two parts and one with a two-digit part. The record must come
    /// with 426 as well as with 200, and its server_time is the test clock's fixed start.
    /// </summary>
    [Theory]
    [InlineData("GetGameData", "1.0.0", 200)]
    [InlineData("GetGameData", "1.0", 200)]
    [InlineData("GetGameData", "10.2.3", 200)]
    [InlineData("GetGameData", "0.99.0", 426)]
    [InlineData("Login", "0.9.9", 426)]
    public async Task Game_data_comes_with_a_success_and_with_the_refusal_of_an_old_game(
        string endpoint, string version, int status) =>
        (await (Stranger with { Version = version }).Post(endpoint)).Has($$"""
            { "StatusCode": {{status}},
              "Message": "{{(status == 200 ? "Success." : "This version of Brimlet is out of date. Please update it to play on.")}}",
              "Data": { "server_time": "2030-05-01T18:47:30Z",
              "playstore_url": "{{Server.Url}}pages/store",
              "appstore_url": "{{Server.Url}}pages/store", "leaderboard_path": "", "asset_bundle_datas": [] } }
            """);

    [Fact]
    public async Task The_data_bundle_is_served_with_every_definition_and_a_manifest_that_vouches_for_it()
    {
        var packed = await Client.Http.GetByteArrayAsync(Server.Url + Game.Online.DownloadAssetBundleManager.DataLink);
        var manifest = Platform.Bundles.BundleManifest.In(Platform.Bundles.AssetBundle.Unpack(
            await Client.Http.GetByteArrayAsync(Server.Url + Game.Online.DownloadAssetBundleManager.ManifestLink))!)!;
        // The hash is taken over the packed bytes as they were served, before any unpacking, so it
        // also covers the compressed form.
        Assert.Equal(
            Platform.Bundles.AssetBundle.HashOf(packed),
            manifest.GetHash(Game.Online.DownloadAssetBundleManager.DataBundleName));
        var definitions = Path.Combine(AppContext.BaseDirectory, "content", "definitions");
        // Both sides are sorted, since neither the folder nor the bundle promises an order; a
        // missing or an extra definition fails the test.
        Assert.Equal(
            Directory.GetFiles(definitions, "*.json").Select(Path.GetFileName).Order(),
            Platform.Bundles.AssetBundle.Unpack(packed)!.AssetNames.Order());
    }

    [Fact]
    public async Task Every_page_and_all_that_it_links_to_is_served()
    {
        foreach (var name in (string[])["home", "terms", "privacy", "store"])
        {
            var page = await Client.Http.GetStringAsync($"{Server.Url}pages/{name}");
            Assert.Contains("<h1>", page);
            // Splitting at the quotes turns attribute values into parts of their own, and those
            // that start with "/" are local links. The slash is dropped because Server.Url already
            // ends with one. GetStringAsync throws on an error status, and redirects are not
            // followed.
            foreach (var link in page.Split('"').Where(part => part.StartsWith('/')))
                Assert.NotEmpty(await Client.Http.GetStringAsync(Server.Url + link[1..]));
        }
    }

    [Fact]
    public async Task An_address_that_cannot_be_used_is_reported()
    {
        // In turn: an address that this test's own server already occupies, text that is no
        // address, an https address, and a port above 65535.
        foreach (var url in (string[])[Server.Url, "nonsense", "https://127.0.0.1:0", "http://127.0.0.1:99999"])
        {
            var fault = await Assert.ThrowsAsync<StartupException>(() => GameServer.StartAsync(Options with { Urls = url }));
            Assert.Contains(url, fault.Message);
        }
    }
}
