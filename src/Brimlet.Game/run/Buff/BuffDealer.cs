namespace Brimlet.Game.Run;

/// <summary>Draws the cards of a run's offers, favouring the preferred arcana.</summary>
public sealed class BuffDealer(SO_BuffData table, ArcanaData preferred, Random random, Func<BuffId, int> heldLevel)
{
    /// <summary>What the coin card gives, and what the shop card costs.</summary>
    public const int CardCoins = 200;

    private const int OfferSize = 3;

    // A roll is from 0 to 100. Below the first number it draws from the preferred arcana, from the second on
    // it is the coin card, and in between it draws from another arcana.
    private static readonly (int Preferred, int Coins) FirstOdds = (90, 90);
    private static readonly (int Preferred, int Coins) TierOdds = (60, 90);
    private static readonly (int Preferred, int Coins) ShopOdds = (60, int.MaxValue);

    private static BuffCardData CoinCard => new(
        ArcanaId.Coins, BuffId.None, GameManager.Instance.ItemDatas.GetItemName(ItemId.Coins) ?? "", "{0}".Fill(CardCoins),
        StringConstants.GetCoinMessage.Fill(CardCoins), 0, Sprite.Named("items/coins"), BuffCardType.System);

    private static BuffCardData ShopCard => new(
        ArcanaId.RandomBuff, BuffId.None, StringConstants.BuffShopTitle, "",
        StringConstants.BuffShopDescription, 0, Sprite.Named("icons/buff-shop"), BuffCardType.System);

    public BuffCardData[] GetSameArcanaRandomBuffSelection() => Deal([], OfferSize, FirstOdds);

    public BuffCardData[] GetRandomBuffSelection() => Deal([], OfferSize, TierOdds);

    public BuffCardData[] GetRandomBuffEveryTier5() => Deal([ShopCard], OfferSize, ShopOdds);

    public BuffCardData GetRandomBuff() => Deal([], 1, ShopOdds)[0];

    public BuffCardData[] GetAwakeningSelection(ArcanaId id) =>
        [.. table.GetAwakeningData(id)
            .Where(buff => heldLevel(buff.BuffId) == 0)
            .Select(buff => BuffCardData.Of(table.GetArcanaData(id)!, buff, level: 1))];

    /// <summary>Fills an offer. When the buffs run out it shows what there is, with the coin card.</summary>
    private BuffCardData[] Deal(List<BuffCardData> offer, int size, (int Preferred, int Coins) odds)
    {
        var others = Array.FindAll(table.ArcanaDatas, arcana => arcana != preferred);
        ArcanaData[] sources = odds.Preferred < odds.Coins ? table.ArcanaDatas : [preferred];

        bool HasCoinCard() => offer.Exists(card => card.ArcanaId == ArcanaId.Coins);

        bool IsEligible(ArcanaBuffData buff) =>
            buff.BuffType != BuffCardType.Awakening
            && heldLevel(buff.BuffId) < BuffBase.MaxLevel
            && !offer.Exists(card => card.BuffId == buff.BuffId);

        while (offer.Count < size && sources.SelectMany(arcana => arcana.ArcanaBuffDatas).Any(IsEligible))
        {
            var roll = random.Next(0, 101);
            if (roll >= odds.Coins)
            {
                if (!HasCoinCard()) offer.Add(CoinCard);
                continue;
            }

            var source = roll < odds.Preferred || others.Length == 0 ? preferred : others[random.Next(0, others.Length)];
            var buff = source.ArcanaBuffDatas.ElementAtOrDefault(random.Next(0, source.ArcanaBuffDatas.Length));
            if (buff is not null && IsEligible(buff)) offer.Add(BuffCardData.Of(source, buff, heldLevel(buff.BuffId) + 1));
        }

        if (offer.Count < size && !HasCoinCard()) offer.Add(CoinCard);
        return [.. offer];
    }
}
