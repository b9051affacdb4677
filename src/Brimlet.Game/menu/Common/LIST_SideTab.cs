namespace Brimlet.Game.Menu;

/// <summary>What a tab shows, and what a press on it does.</summary>
public sealed record D_SideTabData<T>(
    T Type, Sprite? Icon, Action<T> OnClickAction, bool HasNotification = false, bool HideButton = false);

/// <summary>The tab of one category. Tests and tools know it by the category's name.</summary>
public sealed class LIST_SideTab<T> : Button where T : struct, Enum
{
    private readonly Image icon = Theme.Icon(84);
    private readonly Image notification = Theme.NoticeDot();
    private readonly Animator anim;

    public LIST_SideTab(T type) : base(Sprite.Named("ui/tab-off"))
    {
        Type = type;
        this.Sized(Fill, 128).Named($"{type} tab").With(icon.At(Anchor.Center, y: 3), notification);
        anim = new Animator(icon, MenuTheme.PressGraph);
    }

    public T Type { get; }

    public void UpdateState(D_SideTabData<T> data)
    {
        Visible = !data.HideButton;
        icon.Sprite = data.Icon;
        notification.Visible = data.HasNotification;
        Bind(ClickSounds.PlayPositiveSound, () => anim.SetTrigger(MenuTheme.Pressed), () => data.OnClickAction(Type));
    }
}
