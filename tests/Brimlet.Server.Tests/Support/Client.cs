namespace Brimlet.Server.Tests;

/// <summary>Speaks to a server as the game does, but knows none of its record classes: tests spell the wire's keys out.</summary>
public sealed record Client(string Url, string Token = "-", string Version = "1.0.0")
{
    public static HttpClient Http { get; } = new(new SocketsHttpHandler { UseProxy = false, AllowAutoRedirect = false });

    /// <summary>The fields of a run that brings nothing, with some of them written otherwise.</summary>
    public static string Run(string changes = "")
    {
        const string empty = "level=1&seed=7&coin_earn=0&gem_earn=0&tier=1&exp_earn=0&dead_count=0&monster_kill=0&distance_walk=0"
            + "&main_hunter=Ivory&sub_hunter_1=None&sub_hunter_2=None&material_get={}&object_found={}";
        return string.Join('&', $"{changes}&{empty}".Split('&').DistinctBy(field => field.Split('=')[0]));
    }

    /// <summary>Posts fields, written as "name=value&amp;name=value" without escapes, and gives the envelope.</summary>
    public async Task<JsonNode> Post(string endpoint, string fields = "")
    {
        var form = $"{fields}&token={Token}&app_version={Version}".Split('&', StringSplitOptions.RemoveEmptyEntries)
            .Select(field => field.Split('=', 2)).Select(pair => KeyValuePair.Create(pair[0], pair[1]));
        using var response = await Http.PostAsync(Url + endpoint, new FormUrlEncodedContent(form));
        return JsonNode.Parse(await response.Content.ReadAsStringAsync())!;
    }

    public async Task<int> Status(string endpoint, string fields = "") => (await Post(endpoint, fields)).Int("StatusCode");

    /// <summary>The record of a request that must succeed.</summary>
    public async Task<JsonNode> Ok(string endpoint, string fields = "")
    {
        var envelope = await Post(endpoint, fields);
        Assert.True(envelope.Int("StatusCode") == 200, envelope.ToJsonString());
        return envelope["Data"] ?? envelope;
    }

    /// <summary>The message of a request that must be refused, in a sentence for the player, and must change nothing.</summary>
    public async Task<string> Refused(string endpoint, string fields = "")
    {
        var before = await Everything();
        var envelope = await Post(endpoint, fields);
        Assert.InRange(envelope.Int("StatusCode"), 400, 499);
        Assert.Equal(before, await Everything());
        Assert.Matches(@"^[A-Z].+ .+\.$", envelope.Text("Message"));
        return envelope.Text("Message");
    }

    public Task<JsonNode> Account() => Ok("Login");

    private async Task<string> Everything() => $"{await Account()}{await Ok("GetMail")}{await Ok("ShopData")}";
}
