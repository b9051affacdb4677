namespace Brimlet.Game.Menu;

/// <summary>What a press on a hunter's card does.</summary>
public delegate void HunterClickAction(HunterId hunterId, HunterType hunterType, LIST_Hunter card);

/// <summary>What a hunter's card shows.</summary>
public sealed record D_HunterListData(
    HunterId HunterId, HunterType HunterType, bool IsUnlocked, int Fragment, int UnlockRequiredFragment,
    int Level, Sprite HunterSprite, Sprite? HunterTypeSprite, HunterClickAction? OnClickAction);

/// <summary>A hunter's card: its level once it is owned, and until then its shape and the fragments held. It bears no
/// name; tests and tools know it by the hunter's id.</summary>
public sealed class LIST_Hunter : LIST_Card
{
    private readonly Label textLevel = Theme.Display(size: 38);
    private readonly Label textFragment = Theme.Display(size: 34);
    private readonly Image imageHunter = Theme.Icon(290);
    private readonly Image imageType = Theme.Icon(92);
    private readonly Widget objectLevel;
    private readonly Gauge objectFragment = new Gauge(Hue.Green, 64).Wide(330);

    public LIST_Hunter() : base(height: 530)
    {
        objectLevel = Theme.Pill(textLevel).Sized(240, 64);
        objectFragment.With(textFragment, Theme.Icon("item-types/fragment", 76).At(Anchor.Left, -14));
        Add(Column(gap: 8,
            MenuTheme.Showcase(imageHunter, imageType.At(Anchor.TopLeft, -18, 10)), objectLevel, objectFragment));
    }

    public D_HunterListData HunterListData { get; private set; } = null!;

    public void UpdateState(D_HunterListData data)
    {
        HunterListData = data;
        Name = data.HunterId.ToString();
        imageType.Sprite = data.HunterTypeSprite;
        (objectLevel.Visible, objectFragment.Visible) = (data.IsUnlocked, !data.IsUnlocked);
        textLevel.Text = MenuTheme.HunterLevelText(data.Level);
        textFragment.Text = BrimletUtils.OutOf(data.Fragment, data.UnlockRequiredFragment);
        objectFragment.Fraction = MathFormula.Fraction(data.Fragment, data.UnlockRequiredFragment);
        imageHunter.Reveal(data.HunterSprite, data.IsUnlocked);
        Bind(ClickSounds.PlayPositiveSound, () => data.OnClickAction?.Invoke(data.HunterId, data.HunterType, this));
    }
}
