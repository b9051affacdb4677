namespace Brimlet.Platform.Ui;

/// <summary>A rectangle on a canvas. On its own it lays its children over one another, each at its anchor.</summary>
public partial class Widget : Pose, ILifetime
{
    private readonly List<Widget> _children = [];
    private bool _destroyed;

    /// <summary>How clips, tests and tools find it.</summary>
    public string Name { get; set; } = "";

    public Widget? Parent { get; private set; }

    public IReadOnlyList<Widget> Children => _children;

    public bool IsAlive => !_destroyed && (Parent?.IsAlive ?? Owner?.IsAlive ?? true);

    /// <summary>The widget's own switch. A hidden widget takes no room.</summary>
    public bool Visible { get; set => Relayout(ref field, value); } = true;

    /// <summary>Visible along with all its parents, on an active canvas.</summary>
    public bool IsShown => Visible && (Parent?.IsShown ?? Owner is { IsActive: true });

    /// <summary>Whether nothing of its children shows, or can be pressed, outside it.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>The canvas whose root this is.</summary>
    internal Canvas? Owner { get; set; }

    public T Add<T>(T child) where T : Widget
    {
        child.Parent?.Remove(child);
        child.Parent = this;
        _children.Add(child);
        Invalidate();
        return child;
    }

    /// <summary>Takes the widget off its canvas for good, which ends its tweens.</summary>
    public void Destroy()
    {
        _destroyed = true;
        Parent?.Remove(this);
    }

    public void DestroyChildren()
    {
        while (_children.Count > 0) _children[^1].Destroy();
    }

    /// <summary>This widget and everything within it, in the order of drawing.</summary>
    public IEnumerable<Widget> Tree() => _children.SelectMany(child => child.Tree()).Prepend(this);

    public Widget Find(string name) =>
        Tree().FirstOrDefault(widget => widget.Name == name) ?? throw new KeyNotFoundException($"No widget is named \"{name}\".");

    private void Remove(Widget child)
    {
        _children.Remove(child);
        child.Parent = null;
        Invalidate();
    }
}
