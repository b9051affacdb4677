namespace Brimlet.Platform.Ui;

/// <summary>Shows a tree of widgets over the world while its object is active.</summary>
public sealed class Canvas : Component
{
    public Canvas(Widget content, int sortingOrder = 0)
    {
        Root = new Widget { Width = Widget.Fill, Height = Widget.Fill, Owner = this };
        Root.Add(content);
        SortingOrder = sortingOrder;
    }

    /// <summary>The widget that covers the whole screen and holds the content.</summary>
    public Widget Root { get; }

    /// <summary>A higher order lies on top; among equals, the one whose order was set last.</summary>
    public int SortingOrder
    {
        get;
        set
        {
            field = value;
            Engine.Current.Ui.Place(this);
        }
    }
}
