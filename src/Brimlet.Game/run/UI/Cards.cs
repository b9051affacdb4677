/*
 * Builds the rows that the arcana and buff offers show. The base lays out the frame, picture and
 * texts, and the two cards fill them from their data. A tap only runs the action in that data; the
 * mark is set from outside, when the panel's SelectItem goes through its rows.
 */
namespace Brimlet.Game.Run;

/// <summary>What every card of an offer has: a coloured frame, a picture, two texts and a mark when chosen.</summary>
public abstract class OfferCard : Button
{
    protected readonly Label textName = Theme.Strong(size: 36).Flush(Anchor.Left);
    protected readonly Label textDescription = Theme.Paragraph(size: 34).Flush(Anchor.TopLeft);
    protected readonly Image imageIcon = Theme.Icon(156);
    protected readonly Image imageInnerFrame = new Image("ui/frame").Sized(200);

    private readonly Image imageOuterFrame = new Image("ui/frame").Filling();
    private readonly Image objectSelected = new Image("ui/glow").Filling().Inset(-22).Hidden().Named(nameof(objectSelected));

    protected OfferCard()
    {
        (Width, Height, PressedScale, textName.Wraps) = (Fill, 270, 0.98f, true);
        // The face is inset by 18, which leaves the coloured frame visible as a border, while the
        // glow reaches 22 beyond the card.
        var face = new Image("ui/round").Tinted(Palette.Cream).Filling().Inset(18).Padded(new Edges(16, 10));
        var texts = Column(gap: 4, textName.TallBetween(0, 76), textDescription).Wide();
        this.With(objectSelected, imageOuterFrame, face.With(Row(gap: 24, imageInnerFrame.With(imageIcon), texts).Filling()));
    }

    /// <summary>
    /// Also takes the mark away: the panel calls it on all its rows, so that the earlier choice is
    /// cleared.
    /// </summary>
    public void IsSelected(bool selected) => objectSelected.Visible = selected;

    protected void SetColor(Color color) => imageOuterFrame.Tint = imageInnerFrame.Tint = color;
}

/// <summary>An arcana to prefer.</summary>
public sealed class LIST_ArcanaCard : OfferCard
{
    public LIST_ArcanaCard(ArcanaCardData card)
    {
        ArcanaId = card.ArcanaId;
        (textName.Text, textDescription.Text, imageIcon.Sprite) = (card.Name, card.Description, card.Icon);
        textName.TextSize = 44;
        SetColor(Palette.Violet);
        Bind(ClickSounds.PlayPositiveSound, () => card.Action(card.ArcanaId));
    }

    public ArcanaId ArcanaId { get; }
}

/// <summary>A buff, or the coin or the shop card.</summary>
public sealed class LIST_BuffCard : OfferCard
{
    private readonly Label textLevel = Theme.Display(size: 30).Named(nameof(textLevel));
    private readonly Image imageLevel = new Image("ui/frame").Sized(150, 54).At(Anchor.Bottom, y: -16).Named(nameof(imageLevel));

    public LIST_BuffCard(BuffCardData card)
    {
        // Added here and not in UpdateState, which runs again on a reset and would add the badge
        // twice.
        imageInnerFrame.Add(imageLevel.With(textLevel));
        UpdateState(card);
    }

    /// <summary>
    /// Set by the constructor through UpdateState. The panel compares its arcana and buff ids to
    /// find the chosen row.
    /// </summary>
    public BuffCardData BuffCardData { get; private set; } = null!;

    /// <summary>Shows another card in this row, as a reset does.</summary>
    public void UpdateState(BuffCardData card)
    {
        BuffCardData = card;
        Name = textName.Text = card.ArcanaName + " - " + card.BuffName;
        (textDescription.Text, imageIcon.Sprite) = (card.Description, card.Icon);
        textLevel.Text = card.Level switch
        {
            >= BuffBase.MaxLevel => "Lv.Max",
            1 => "Lv.1",
            _ => "",
        };
        // A card of level 0 shows no badge.
        imageLevel.Visible = card.Level > 0;
        SetColor(imageLevel.Tint = ColorOf(card.CardType));
        // Bound anew because the action captures the card; the old one would still report the card
        // that was replaced. Without an Action a tap only makes its sound.
        Bind(ClickSounds.PlayPositiveSound, () => card.Action?.Invoke(card));
    }

    private static Color ColorOf(BuffCardType type) => Color.Hex(type switch
    {
        BuffCardType.System => 0xffb400,
        BuffCardType.Normal => 0x00a0ff,
        _ => 0x7800ff,
    });
}
