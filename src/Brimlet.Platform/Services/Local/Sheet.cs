namespace Brimlet.Platform.Services;

/// <summary>A question that a local service puts to the player, who picks a choice or cancels.</summary>
public sealed record Sheet(string Title, string Message, IReadOnlyList<SheetChoice> Choices)
{
    internal void Ask(Action<int> onChosen, Action onCancelled)
    {
        if (Engine.Current.Sheets is { } sheets) sheets.Show(this, onChosen, onCancelled);
        else Engine.Current.Post(onCancelled);
    }
}

/// <summary>A row of a sheet: an account, or else something to buy.</summary>
public sealed record SheetChoice(string Label, string Detail, bool IsAccount);

/// <summary>Draws sheets in the game's own look, above everything else that is open.</summary>
public interface ISheets
{
    void Show(Sheet sheet, Action<int> onChosen, Action onCancelled);
}
