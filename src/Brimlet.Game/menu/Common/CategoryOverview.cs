namespace Brimlet.Game.Menu;

/// <summary>What an overview says about one category, and what opens it.</summary>
public sealed record D_CategoryData(bool HasNotification, int Current, int Maximum, Action Action);

/// <summary>A dialog of four large tiles, each of which opens a category.</summary>
public abstract class CategoryOverview(string title, params (string Name, string Icon)[] categories) : SlidingPanel
{
    private readonly List<(Button Button, Label Count, Image Notice)> _tiles = [];

    /// <summary>Takes a record for each category, in the order of the tiles.</summary>
    public void ShowCategoryPanel(IEnumerable<D_CategoryData> records, Action actionClose)
    {
        foreach (var (tile, data) in _tiles.Zip(records))
        {
            tile.Count.Text = BrimletUtils.OutOf(data.Current, data.Maximum);
            tile.Notice.Visible = data.HasNotification;
            tile.Button.BindPositive(data.Action);
        }

        BindClose(actionClose);
        SlideIn();
    }

    public void HideCategoryPanel() => HidePanel();

    protected override Widget Layout()
    {
        foreach (var (name, icon) in categories)
        {
            var (count, notice) = (Theme.Display(size: 36), Theme.NoticeDot());
            var face = Column(gap: 12, Theme.Icon(icon, 190), Theme.Strong(name, 42), Theme.Pill(count).Sized(240, 64));
            _tiles.Add((Theme.CardButton(face, notice).Sized(Widget.Fill, 420).Named(name), count, notice));
        }

        return Theme.Dialog(
            Theme.Heading(title), buttonClose, Tiles(columns: 2, gap: 24, [.. _tiles.Select(tile => tile.Button)]));
    }
}
