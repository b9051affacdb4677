/*
 * Runs the collection from overview to claim. Each category's entries are built once, and the same
 * array supplies the tile's counts and, after a press, the list. A press on a found entry asks the
 * server for its reward, and the answer updates the account and then that row.
 */
namespace Brimlet.Game.Menu;

public sealed partial class MenuManager
{
    public void ShowDatabase()
    {
        var overview = Open<UI_Database>();
        overview.ShowCategoryPanel(
            [
                Category("Hunters", [.. DatabaseEntry.Hunters()]),
                Category("Monsters", [.. DatabaseEntry.Monsters()]),
                Category("Objects", [.. DatabaseEntry.Objects()]),
                Category("Materials", [.. DatabaseEntry.Materials()]),
            ],
            overview.HideCategoryPanel);

        D_CategoryData Category(string title, DatabaseEntry[] entries) => new(
            HasNotification: entries.Any(entry => entry.IsFound && entry.IsFirstTime),
            Current: entries.Count(entry => entry.IsFound),
            Maximum: entries.Length,
            Action: () =>
            {
                // Each category action closes over this overview, so the tile hides it before
                // opening its list.
                overview.HideCategoryPanel();
                ShowDatabaseList(title, entries);
            });
    }

    private static void ShowDatabaseList(string title, DatabaseEntry[] entries)
    {
        var list = Open<UI_ItemSelection>();
        // Rows are reused, so each filling binds the press anew to the entry now shown.
        list.ContentParent.Show(entries, (row, entry) => row.UpdateState(entry, () => ClaimDatabase(entry, row)));
        list.ShowPanel(title, list.HidePanel);
    }

    private static void ClaimDatabase(DatabaseEntry entry, LIST_Database row)
    {
        // Rows of things not found are bound too, and their presses end here.
        if (!entry.IsFound) return;
        Server.ClaimDatabase(entry.Name, Reply.Busy<D_ClaimDatabaseResponse>(StringConstants.ClaimDatabaseTitle, answer =>
        {
            // The account must change before the row is redrawn, because the row's gem depends on
            // IsFirstTime, which reads the account.
            Account.SetGems(answer.Data.Gems);
            Account.UpdateDatabase(answer.Data.DatabaseData);
            row.UpdateState(entry, action: null);
        }));
    }
}
