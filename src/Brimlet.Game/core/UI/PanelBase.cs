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
    private bool _isReportingClosed;
    private bool _isDestroyPending;

    public event Action<PanelBase>? OnPanelOpenedAction;
    public event Action<PanelBase>? OnPanelClosedAction;

    /// <summary>The widget that covers the screen and holds the layout.</summary>
    public Widget Root => _canvas.Root;

    public virtual void OnPanelOpened() => OnPanelOpenedAction?.Invoke(this);

    /// <summary>Tells every subscriber, and only then lets the screen go, so that each of them still finds it whole.</summary>
    public virtual void OnPanelClosed()
    {
        _isReportingClosed = true;
        try
        {
            OnPanelClosedAction?.Invoke(this);
        }
        finally
        {
            _isReportingClosed = false;
            if (_isDestroyPending) Object.Destroy();
        }
    }

    /// <summary>Clears both callbacks and destroys the screen, or, during its closing, has it destroyed once that is told.</summary>
    public virtual void DestroyPanel(PanelBase panel)
    {
        (OnPanelOpenedAction, OnPanelClosedAction) = (null, null);
        if (_isReportingClosed) _isDestroyPending = true;
        else Object.Destroy();
    }

    public virtual void SetSortingOrder(int order) => _canvas.SortingOrder = order;

    /// <summary>Builds the screen's widgets, once.</summary>
    protected abstract Widget Layout();

    /// <summary>Puts the layout on the screen, with whatever a kind of screen lays around it.</summary>
    protected virtual Widget Frame(Widget layout) => layout;

    protected override void Assemble() => _canvas = Object.Add(new Canvas(Frame(Layout())));

    protected override void OnCreate() => OnPanelClosedAction += DestroyPanel;
}
