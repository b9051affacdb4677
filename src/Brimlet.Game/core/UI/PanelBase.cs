namespace Brimlet.Game.Core;

/// <summary>Registers a pop-up screen class with <see cref="UiPanelManager"/>.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class PanelAttribute(PanelType type) : Attribute
{
    public PanelType Type => type;
}

/// <summary>A pop-up screen: made fresh for each opening, and destroyed once it reports that it has closed.</summary>
public abstract class PanelBase : Component
{
    private Canvas _canvas = null!;

    public event Action<PanelBase>? OnPanelOpenedAction;
    public event Action<PanelBase>? OnPanelClosedAction;

    /// <summary>The widget that covers the screen and holds the layout.</summary>
    public Widget Root => _canvas.Root;

    public virtual void OnPanelOpened() => OnPanelOpenedAction?.Invoke(this);

    public virtual void OnPanelClosed() => OnPanelClosedAction?.Invoke(this);

    public virtual void DestroyPanel(PanelBase panel)
    {
        (OnPanelOpenedAction, OnPanelClosedAction) = (null, null);
        Object.Destroy();
    }

    public virtual void SetSortingOrder(int order) => _canvas.SortingOrder = order;

    /// <summary>Builds the screen's widgets, once.</summary>
    protected abstract Widget Layout();

    /// <summary>Puts the layout on the screen, with whatever a kind of screen lays around it.</summary>
    protected virtual Widget Frame(Widget layout) => layout;

    protected override void Assemble() => _canvas = Object.Add(new Canvas(Frame(Layout())));

    protected override void OnCreate() => OnPanelClosedAction += DestroyPanel;
}
