/*
 * Sends 32 requests at once to one server and checks that the outcome equals some
 * one-after-another order. Each test fires its batch with Task.WhenAll, then reads the account
 * back through Login to compare balances with what the successes should have cost or brought. The
 * expected numbers rest on the small economy in ServerTest, so a change of its prices, stocks or
 * starting items changes them too.
 */
namespace Brimlet.Server.Tests;

public sealed class ConcurrencyTests : ServerTest
{
    /// <summary>
    /// A new account holds 100 coins and 10 gems. Two pouches at 4 gems leave 2 gems and 100 + 2 *
    /// 400 = 900 coins. Five stones at 10 coins leave 50, so there the stock is the limit and not
    /// the purse. The database entry pays its 5 gems once: 10 + 5 = 15.
    /// </summary>
    [Theory]
    [InlineData("PurchaseCoins", "product_name=Coin_Pouch&product_count=1", 2, """{ "gems": 2, "coins": 900 }""")]
    [InlineData("PurchaseDailyItem", "product_name=Power_Stone_I&product_count=1", 5, """{ "coins": 50 }""")]
    [InlineData("BuyHunterLevel", "hunter_id=Ivory&level_count=1", 8, """{ "coins": 11 }""")]
    [InlineData("ClaimDatabase", "database_name=Ivory", 1, """{ "gems": 15 }""")]
    public async Task Thirty_two_clients_at_once_get_only_what_the_purse_and_the_stock_allow(
        string endpoint, string fields, int successes, string account)
    {
        var player = await SignIn();
        var statuses = await Task.WhenAll(Enumerable.Range(0, 32).Select(_ => player.Status(endpoint, fields)));
        Assert.Equal(successes, statuses.Count(status => status == 200));
        // Together with the line above this leaves no room for another status, such as a server
        // error from a locked database.
        Assert.Equal(32 - successes, statuses.Count(status => status == 400));
        (await player.Account()).Has(account);
    }

    [Fact]
    public async Task One_identity_signing_in_many_times_at_once_has_one_account()
    {
        // The subject is the same in all 32 tokens, so the sign-ins race to create one account. In
        // a fresh database that account has the id 1.
        var clients = await Task.WhenAll(Enumerable.Range(0, 32).Select(_ => SignIn("ann", "ann@example.com")));
        await Assert.AllAsync(clients, async client => Assert.Equal(1, (await client.Account()).Int("user_id")));
    }

    [Fact]
    public async Task A_refusal_among_simultaneous_requests_undoes_its_own_work_and_no_other()
    {
        var player = await SignIn();
        // The order number becomes the receipt's id, so the same number later names the same
        // receipt.
        string Purchase(int order, string product) =>
            $"product_name={product}&store_type=playstore&receipt={Receipt($"{order}", product)}";

        // A product that is not on sale is refused only after its receipt has been written down.
        await Task.WhenAll(Enumerable.Range(0, 32).Select(order =>
            player.Status("PurchaseGems", Purchase(order, order % 2 == 0 ? "few" : "withdrawn"))));
        (await player.Account()).Has($$"""{ "gems": {{10 + 16 * 40}} }""");
        // The even orders repeat receipts that were already paid out and must succeed without
        // paying again. The odd ones reuse the ids of refused purchases, which works only if the
        // refusal also undid the written receipt. So 10 + 16 * 40 = 650 gems become 10 + 32 * 40 =
        // 1290.
        await Task.WhenAll(Enumerable.Range(0, 32).Select(order => player.Ok("PurchaseGems", Purchase(order, "few"))));
        (await player.Account()).Has($$"""{ "gems": {{10 + 32 * 40}} }""");
    }
}
