/*
 * Sends malformed, impossible and unaffordable requests and checks that each is refused in the
 * server's own form. Most cases are forms in a table keyed by endpoint, and the keys of that table
 * feed the theory that posts them. A second theory bypasses the client's helpers to send requests
 * that are wrong as HTTP, such as a false content type or method. The small builders at the end
 * produce the cases that several endpoints share.
 */
using System.Net.Http.Headers;

namespace Brimlet.Server.Tests;

public sealed class BadInputTests : ServerTest
{
    /// <summary>
    /// Left open after Amount, so each use adds the number and the closing brace.
    /// </summary>
    private const string Bottles = """{"ItemId":"Energy_Bottle","ItemType":"Consumable","Amount":""";

    /// <summary>
    /// Many entries sit just past a limit: a name of 21 characters, 501 characters of feedback, 4
    /// bottles when 3 are owned. Selling 2 bottles twice in one request checks the sum, as each
    /// entry alone would be covered. Values such as tutorial_id=1 or Water,Monster are there
    /// because .NET's enum parsing accepts numbers and comma lists by default.
    /// </summary>
    private static readonly Dictionary<string, string[]> BadForms = new()
    {
        ["UpdateUsername"] =
        [
            "", "username=   ", "username=123456789012345678901", "username=a\nb", "username=a\0", "username=a&username=b",
        ],
        ["SubmitFeedback"] = ["", "feedback= ", "feedback=" + new string('x', 501), "feedback=" + new string('x', 70_000)],
        ["LinkAccount"] = ["", "email=", "email=nobody", "email=Ann <ann@example.com>"],
        ["RedeemCode"] = ["", "code=", "code=SUN"],
        ["UpdateTutorial"] = ["", "tutorial_id=None", "tutorial_id=1", "tutorial_id=water", "tutorial_id=Water,Monster"],
        ["ClaimMail"] = ["", "mail_id=x", "mail_id=99", "mail_id=99999999999"],
        ["ClaimDatabase"] = ["", "database_name=Dragon"],
        ["UpdateTeam"] =
        [
            "", "team_list={}", "team_list=null", "team_list=[", Team(5, "Ivory", "None"), Team(0, "Ivory", "Ivory"),
            Team(0, "Bubbly", "None"), Team(0, "Ivory", "Bubbly"), Team(0, "Nobody", "None"),
        ],
        ["ConsumeItem"] =
        [
            "", "product_data={}",
            .. ((string[])["0", "-1", "4", "1.5", "2147483647"]).Select(amount => $"product_data={Bottles}{amount}}}"),
            """product_data={"ItemId":"Energy_Bottle","ItemType":"Material","Amount":1}""",
            """product_data={"ItemId":"Power_Stone_I","ItemType":"Material","Amount":1}""",
        ],
        ["SellItem"] =
        [
            "", "product_data=[]", "product_data=[null]", $"product_data=[{Bottles}-1}}]",
            $"product_data=[{Bottles}2}},{Bottles}2}}]",
            """product_data=[{"ItemId":"Coins","ItemType":"Coins","Amount":1}]""", """product_data=[{"ItemId":"\ud800"}]""",
        ],
        ["PurchaseCoins"] = [.. Purchases("Coin_Pouch", tooMany: 3), "product_name=Handful_Gems&product_count=1"],
        ["PurchaseDailyItem"] = [.. Purchases("Power_Stone_I", tooMany: 6), "product_name=Bubbly_Fragment&product_count=1"],
        ["PurchaseSpecialItem"] = Purchases("Bubbly_Fragment", tooMany: 5),
        ["PurchaseGems"] =
        [
            "", "product_name=few&store_type=playstore&receipt=", "product_name=few&store_type=playstore&receipt=a.b.c",
        ],
        ["BuyHunterLevel"] = Upgrades(),
        ["BuyHunterSkillLevel"] = Upgrades(),
        ["UnlockHunterRank"] =
        [
            "", "hunter_id=None&hunter_rank=Amateur", "hunter_id=Ivory&hunter_rank=None", "hunter_id=Ivory&hunter_rank=1",
        ],
        ["UploadScore"] =
        [
            "", .. ((string[])
            [
                "level=0", "level=99", "tier=0", "tier=17", "seed=x", "coin_earn=2147483647", "gem_earn=2147483647",
                "gem_earn=-1",
                "exp_earn=-1", "dead_count=-1", "monster_kill=-1", "distance_walk=-1", "distance_walk=1.5",
                "main_hunter=None", "main_hunter=Remedy", "sub_hunter_1=Ivory", "material_get=[]", """material_get={"Gold":1}""",
                """material_get={"Gems":1}""", """material_get={"Power_Stone_I":-1}""",
                """material_get={"Power_Stone_I":2147483647}""",
                """object_found={"Enemy":null}""", """object_found={"Enemy":[77]}""", """object_found={"Enemy":[1,77]}""",
                """object_found={"Enemy":[-1]}""",
                """object_found={"Cloud":[0]}""",
            ]).Select(Client.Run),
        ],
    };

    /// <summary>
    /// Taken from the table's keys, so a new entry there is tested without further changes. It is
    /// public because xUnit requires that of member data.
    /// </summary>
    public static TheoryData<string> Endpoints => [.. BadForms.Keys];

    [Theory]
    [MemberData(nameof(Endpoints))]
    public async Task A_bad_form_is_refused_in_a_sentence_and_changes_nothing(string endpoint)
    {
        // The player owns one stone. Consuming it must therefore fail for its kind and not for its
        // absence, and a run that brings 2147483647 more would overflow the count.
        var player = await AfterRun("""material_get={"Power_Stone_I":1}""");
        // The pattern asks for a capital letter, at least two words and a full stop, so a bare
        // code or an empty message fails. All the endpoint's forms go to the same player.
        await Assert.AllAsync(BadForms[endpoint], async fields =>
            Assert.Matches(@"^[A-Z].+ .+\.$", await player.Refused(endpoint, fields)));
    }

    /// <summary>
    /// The rows cover a wrong content type, an empty form, broken percent escapes, an unsupported
    /// charset, an unknown endpoint, a wrong method and an encoded slash in a page path.
    /// </summary>
    [Theory]
    [InlineData("POST", "GetGameData", "application/json", "{}", 400)]
    [InlineData("POST", "GetGameData", "application/x-www-form-urlencoded", "", 400)]
    [InlineData("POST", "GetGameData", "application/x-www-form-urlencoded", "app_version=%zz&%", 400)]
    [InlineData("POST", "GetGameData", "application/x-www-form-urlencoded; charset=utf-7", "app_version=new", 400)]
    [InlineData("POST", "Leaderboard", "application/x-www-form-urlencoded", "app_version=1.0.0", 404)]
    [InlineData("GET", "Login", "text/plain", "", 405)]
    [InlineData("GET", "pages/..%2Fpost.json", "text/plain", "", 404)]
    public async Task Whatever_is_not_a_request_still_gets_an_envelope(
        string method, string path, string type, string body, int status)
    {
        // The header is parsed from the row's text so that its charset is sent along with the
        // media type.
        using var response = await Client.Http.SendAsync(new HttpRequestMessage(HttpMethod.Parse(method), Server.Url + path)
        {
            Content = new StringContent(body, MediaTypeHeaderValue.Parse(type)),
        });
        // Parsing throws if the body is not JSON, so an empty or plain text error page fails here
        // too. The status compared is the one inside the envelope.
        Assert.Equal(status, JsonNode.Parse(await response.Content.ReadAsStringAsync()).Int("StatusCode"));
    }

    /// <summary>
    /// Teams occupy slots 0 to 4, so 5 is the first one out of range. With two dollar signs only
    /// double braces insert values, and the single ones belong to the JSON.
    /// </summary>
    private static string Team(int slot, string main, string supporter) =>
        $$"""team_list={"team_slot_id":{{slot}},"main_hunter":"{{main}}","sub_hunter_1":"{{supporter}}","sub_hunter_2":"None"}""";

    /// <summary>
    /// The caller gives the first count beyond stock or balance: 3 pouches at 4 gems need 12 of 10
    /// gems, and 6 stones exceed a stock of 5. The large counts look for overflow: 1 &lt;&lt; 30
    /// times a price of 4 is 2^32, which wraps to 0 in 32 bits, and 1L &lt;&lt; 32 does not fit an
    /// int at all.
    /// </summary>
    private static string[] Purchases(string product, int tooMany) =>
    [
        "", "product_name=Gold&product_count=1",
        .. ((long[])[0, -1, tooMany, 1 << 30, int.MaxValue, 1L << 32])
            .Select(count => $"product_name={product}&product_count={count}"),
    ];

    /// <summary>
    /// Shared by the level and skill endpoints. The player owns Ivory but not Bubbly, None is no
    /// hunter, and 80 is a number where a name is expected. The remaining forms name Ivory
    /// correctly, so there the count must cause the refusal.
    /// </summary>
    private static string[] Upgrades() =>
    [
        "", "hunter_id=Bubbly&level_count=1", "hunter_id=None&level_count=1", "hunter_id=80&level_count=1",
        .. ((int[])[0, -1, 50, int.MaxValue]).Select(count => $"hunter_id=Ivory&level_count={count}"),
    ];
}
