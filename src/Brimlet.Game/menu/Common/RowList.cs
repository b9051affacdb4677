/*
 * Keeps a pool of row widgets and lays a sequence of records over it, one row each in order. Show
 * adds a row only when the pool runs short and hides the surplus instead of removing it.
 * Visibility is therefore what tells rows in use from spare ones, and the empty notice follows it.
 */
namespace Brimlet.Game.Menu;

/// <summary>A scrolling list whose rows are kept for the next filling; where a screen has words for it, it says so when empty.</summary>
public sealed class RowList<TRow> : Image where TRow : Widget, new()
{
    private readonly List<TRow> _rows = [];
    private readonly ScrollList _window;
    private readonly Widget? _emptyNotice;

    public RowList(int columns, string? emptyIcon = null, string? emptyText = null) : base("ui/inset")
    {
        _window = Theme.List(Tiles(columns, gap: 16).Padded(new Edges(0, 12)));
        this.Filling().Padded(new Edges(6, 12)).With(_window);
        // Without both an icon and a text the notice stays null, and the later assignments to it
        // do nothing.
        if (emptyIcon is null || emptyText is null) return;
        _emptyNotice = Column(gap: 24, Theme.Icon(emptyIcon, 200), Theme.Note(emptyText, 40)).Inset(60);
        Add(_emptyNotice);
    }

    public void Show<TRecord>(IEnumerable<TRecord> records, Action<TRow, TRecord> fill)
    {
        var count = 0;
        foreach (var record in records)
        {
            // With three rows kept, five records create two more, while two records leave the
            // third to be hidden below.
            if (count == _rows.Count) _rows.Add(_window.Content.Add(new TRow()));
            fill(_rows[count++], record);
        }

        for (var i = 0; i < _rows.Count; i++) _rows[i].Visible = i < count;
        _emptyNotice?.Visible = count == 0;
    }

    public void Hide(TRow row)
    {
        // The row keeps its place in the pool, so the next Show may fill it and bring it back.
        row.Visible = false;
        _emptyNotice?.Visible = !_rows.Exists(other => other.Visible);
    }

    public void ScrollToTop() => _window.Offset = 0;
}
