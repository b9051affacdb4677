/*
 * Defines the home screen's two kinds of button and the record that fills the larger kind.
 * Constructors build the fixed look with the notice dot and the lock hidden, and UpdateState later
 * supplies what varies, including the press action. It may be called again whenever the state
 * changes, since it overwrites everything it set before.
 */
namespace Brimlet.Game.Menu;

/// <summary>The feature buttons of the home screen.</summary>
public enum ButtonType
{
    /// <summary>
    /// Being -1, it leaves 0 for Trophies, and the rest count up to 7 for Inventory.
    /// </summary>
    None = -1,
    Trophies,
    Mission,
    Teams,
    Hunters,
    Database,
    Hire,
    Shop,
    Inventory,
}

/// <summary>What a feature button shows, and what it opens.</summary>
public sealed record D_MainFeatureData(
    ButtonType ButtonType, string Label, Sprite Icon, Action OnClickAction,
    int UnlockLevel = 0, bool IsUnlocked = true, bool HasNotification = false);

/// <summary>A feature button. One whose feature is still to come wears a ribbon that says so.</summary>
public sealed class LIST_MainFeature : Button
{
    private readonly Label textLabel = Theme.Display(size: 30);
    private readonly Label textUnlock = Theme.Display(size: 28);
    private readonly Image imageIcon = Theme.Icon(Fill);
    private readonly Image objectNotification = Theme.NoticeDot().Hidden();
    private readonly Widget objectLock;

    /// <summary>
    /// A button that comes soon is smaller, 172 square instead of 194 by 200, and gets the ribbon.
    /// The flag does not lock it; that is left to UpdateState.
    /// </summary>
    public LIST_MainFeature(ButtonType buttonType, bool comesSoon = false) : base(Sprite.Named("ui/button-violet"))
    {
        (ButtonType, DisabledSprite) = (buttonType, Sprite.Named("ui/button-grey"));
        objectLock = Column(gap: 0, Theme.Icon("icons/lock", 64), textUnlock).Hidden();
        this.Sized(comesSoon ? 172 : 194, comesSoon ? 172 : 200).With(
            Column(gap: 0, imageIcon, textLabel).Filling().Inset(new Edges(8, 18, 8, 24)), objectLock, objectNotification);
        if (!comesSoon) return;
        Add(new Image("ui/bar-red") { Rotation = -8 }.Sized(116, 42).At(Anchor.TopLeft, -8, 12).With(Theme.Display("Soon", 28)));
    }

    public ButtonType ButtonType { get; }

    /// <summary>
    /// The record's ButtonType is not compared with the button's own, so the caller must hand each
    /// button the record meant for it.
    /// </summary>
    public void UpdateState(D_MainFeatureData data)
    {
        objectNotification.Visible = data.HasNotification;
        objectLock.Visible = !data.IsUnlocked;
        // The action is bound below even while locked, so it is this flag that holds presses back.
        Interactable = data.IsUnlocked;
        // Set for unlocked features too, where it stays unseen because it sits inside the hidden
        // lock.
        textUnlock.Text = "Level {0}".Fill(data.UnlockLevel);
        textLabel.Text = data.Label;
        imageIcon.Sprite = data.Icon;
        this.BindPositive(data.OnClickAction);
    }
}

/// <summary>The mail or the announcement button.</summary>
public sealed class LIST_MainFeatureTop : Button
{
    private readonly Image objectNotification = Theme.NoticeDot().Hidden();

    /// <summary>
    /// The icon's name doubles as the widget's name.
    /// </summary>
    public LIST_MainFeatureTop(string icon) : base(Sprite.Named("ui/button-blue")) =>
        this.Sized(112).Named(icon).With(Theme.Icon(icon, 68).At(Anchor.Center, y: 6), objectNotification);

    /// <summary>
    /// Reads the dot itself, so it reports what the last UpdateState showed, and false before the
    /// first.
    /// </summary>
    public bool HasNotification => objectNotification.Visible;

    public void UpdateState(bool hasNotification, Action action)
    {
        objectNotification.Visible = hasNotification;
        this.BindPositive(action);
    }
}
