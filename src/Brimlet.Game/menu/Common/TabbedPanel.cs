namespace Brimlet.Game.Menu;

/// <summary>A page with a tab for each category, titled by the one that is open.</summary>
public abstract class TabbedPanel<T>(params T[] categories) : SlidingPanel where T : struct, Enum
{
    private readonly Label textCategory = Theme.Heading();
    private readonly LIST_SideTab<T>[] sideTabs = Array.ConvertAll(categories, category => new LIST_SideTab<T>(category));

    public void ShowPanel(Action actionClose)
    {
        BindClose(actionClose);
        SlideIn();
    }

    /// <summary>Fills every tab from the record that is made for its category.</summary>
    public void UpdateSideTabAction(Func<T, D_SideTabData<T>> recordOf)
    {
        foreach (var tab in sideTabs) tab.UpdateState(recordOf(tab.Type));
    }

    public virtual void SwitchCategory(T category) => textCategory.RiseTo(NameOf(category));

    /// <summary>The title that a page shows until a tab is pressed.</summary>
    protected string? Title
    {
        set => textCategory.Text = value;
    }

    protected abstract string? NameOf(T category);

    protected abstract Widget Body();

    protected sealed override Widget Layout() => Theme.Page(
        title: textCategory,
        close: buttonClose,
        body: Column(gap: 20, Row(gap: 14, sideTabs).Wide(), Body().Filling()));
}
