namespace Brimlet.Game.Run;

// The game stands still from the moment that an offer opens until its summary has closed.
public partial class GameplayManager
{
    private const string HelpTitle = "Info";
    private const int ShopTierInterval = 5;

    /// <summary>The numbers of buffs from one arcana at which it awakens.</summary>
    private static readonly int[] AwakeningCounts = [3, 8];

    private readonly Queue<ArcanaId> _awakeningArcanaId = new();
    private readonly Queue<WheelOfFortuneData> _wheelOfFortuneData = new();
    private readonly List<BuffCardData> _addedBuffData = [];
    private BuffDealer _dealer = null!;

    public int MinDiceNumber { get; set; } = 1;

    /// <summary>One more than the highest face.</summary>
    public int MaxDiceNumber { get; set; } = 7;

    /// <summary>The chance of one more offer after each, in percent.</summary>
    public int ExtraFortuneRate { get; set; }

    private static SO_BuffData Arcana => GameManager.Instance.ArcanaData;

    public int GetARandomDiceNum() => Randomizer.Next(MinDiceNumber, MaxDiceNumber);

    public bool IsActivatedExtraFortune() => ExtraFortuneRate >= Randomizer.Next(1, 100);

    private void ShowArcanaSelection()
    {
        Time.Scale = 0;
        var panel = UiPanelManager.Instance.OpenPanel<UI_ArcanaSelection>();
        var preferred = ArcanaId.None;
        panel.ShowPanel(
            Array.ConvertAll(Arcana.ArcanaDatas, arcana => ArcanaCardData.Of(arcana, SelectArcana)),
            help: () => Dialog.Tell(HelpTitle, "Select a preferred arcana to enhance your hunter."),
            confirm: () =>
            {
                panel.HidePanel();
                ShowFirstBuffSelection(Arcana.GetArcanaData(preferred)!);
            });

        void SelectArcana(ArcanaId id)
        {
            preferred = id;
            panel.SelectItem(id);
        }
    }

    private void ShowFirstBuffSelection(ArcanaData preferred)
    {
        _dealer = new BuffDealer(Arcana, preferred, Randomizer, id => HunterBase?.GetBuffLevel(id) ?? 0);
        BeginOffer(_dealer.GetSameArcanaRandomBuffSelection);
    }

    private void ShowBuffSelection() => BeginOffer(DealTierOffer);

    private BuffCardData[] DealTierOffer() =>
        CurrentTier % ShopTierInterval == 0 ? _dealer.GetRandomBuffEveryTier5() : _dealer.GetRandomBuffSelection();

    private void BeginOffer(Func<BuffCardData[]> deal)
    {
        Time.Scale = 0;
        _addedBuffData.Clear();
        _awakeningArcanaId.Clear();
        Offer(deal(), deal);
    }

    private void Offer(BuffCardData[] cards, Func<BuffCardData[]> dealAgain)
    {
        var panel = UiPanelManager.Instance.OpenPanel<UI_BuffSelection>();
        BuffCardData? selected = null;
        panel.ShowPanel(
            Selectable(cards),
            help: () => Dialog.Tell(HelpTitle, "Select a buff to enhance your hunter."),
            reset: () => panel.RefreshBuffSelection(Selectable(dealAgain())),
            confirm: () =>
            {
                panel.HidePanel();
                ConfirmBuffSelect(selected!);
            });

        BuffCardData[] Selectable(BuffCardData[] dealt) => Array.ConvertAll(dealt, card => card with { Action = SelectBuff });

        void SelectBuff(BuffCardData card)
        {
            if (card.ArcanaId == ArcanaId.Shop)
            {
                Log.Info("Coming Soon");
                return;
            }

            selected = card;
            panel.SelectItem(card.ArcanaId, card.BuffId);
        }
    }

    private void ConfirmBuffSelect(BuffCardData card)
    {
        if (card.ArcanaId == ArcanaId.RandomBuff)
        {
            BuffCardData[] bought = [_dealer.GetRandomBuff(), _dealer.GetRandomBuff()];
            AddCoins(-BuffDealer.CardCoins);
            Array.ForEach(bought, Take);
        }
        else
        {
            Take(card);
        }

        ShowBuffConfirmPanel();
    }

    private void Take(BuffCardData card)
    {
        if (card.ArcanaId == ArcanaId.Coins) AddCoins(BuffDealer.CardCoins);
        if (Arcana.GetArcanaData(card.ArcanaId)?.GetBuffData(card.BuffId) is { } buff && HunterBase is { } hunter)
        {
            if (buff is WheelOfFortuneData gambit)
            {
                var roll = gambit.RandomDice();
                _wheelOfFortuneData.Enqueue(roll);
                buff = roll;
                card = card with { BuffName = "{0}[{1}]".Fill(roll.BuffName, roll.DiceNum) };
            }

            hunter.AddBuff(card.ArcanaId, buff);
            var awakens = AwakeningCounts.Contains(hunter.GetSameArcanaBuffCount(card.ArcanaId));
            if (awakens && !_awakeningArcanaId.Contains(card.ArcanaId)) _awakeningArcanaId.Enqueue(card.ArcanaId);
        }

        _addedBuffData.Add(card with { Action = null });
    }

    /// <summary>Goes on to whatever is due next: dice, an awakening, an extra offer, and at last the summary.</summary>
    private void ShowBuffConfirmPanel()
    {
        if (_wheelOfFortuneData.TryDequeue(out var roll))
        {
            UiPanelManager.Instance.OpenPanel<UI_DiceRoll>().Then(ShowBuffConfirmPanel).PlayAnimation(roll.DiceNum);
        }
        else if (_awakeningArcanaId.TryDequeue(out var arcana))
        {
            if (_dealer.GetAwakeningSelection(arcana) is [_, ..] cards) Offer(cards, DealTierOffer);
            else ShowBuffConfirmPanel();
        }
        else if (IsActivatedExtraFortune())
        {
            ShowBuffSelection();
        }
        else
        {
            UiPanelManager.Instance.OpenPanel<UI_BuffGet>().Then(() => Time.Scale = 1).ShowPanel(_addedBuffData);
        }
    }
}
