/*
 * Slides a pill of up to four drops into view, holds it there and slides it out. Show starts this
 * sequence or, while one is running, queues the list. Completion calls ShowNext, which hands the
 * oldest waiting list back to Show.
 */
namespace Brimlet.Game.Run;

/// <summary>Shows what a monster dropped. Drops that come meanwhile wait for a toast of their own.</summary>
internal sealed class MaterialToast : Widget
{
    private const int Slots = 4;
    private const float MenuDelay = 2;
    private const float HiddenY = -500;

    private readonly Queue<List<MaterialDrop>> materialDropQueue = new();
    private readonly MaterialGetVar[] materialVar = [.. Enumerable.Range(0, Slots).Select(_ => new MaterialGetVar())];
    private Tween? seqMaterialGet;

    public MaterialToast()
    {
        Y = HiddenY;
        Add(Theme.Pill(Row(gap: 20, [.. materialVar.Select(slot => Row(gap: 6, slot.Image, slot.Amount))])).Tall(100));
    }

    public void Show(List<MaterialDrop> drops)
    {
        if (seqMaterialGet is { IsRunning: true })
        {
            materialDropQueue.Enqueue(drops);
            return;
        }

        foreach (var (i, slot) in materialVar.Index())
        {
            // The parent is the row made in the constructor, so icon and amount disappear
            // together. Drops after the fourth are not shown.
            slot.Image.Parent!.Visible = i < drops.Count;
            if (i >= drops.Count) continue;
            slot.Image.Sprite = drops[i].ItemData.Sprite;
            slot.Amount.SetNumber(drops[i].MaterialAmount);
        }

        seqMaterialGet = new Sequence(this)
            .Then(this.TweenY(0, Motion.MenuSpeed))
            .Pause(MenuDelay)
            .Then(this.TweenY(HiddenY, Motion.MenuSpeed * 0.2f))
            .Pause(MenuDelay * 0.2f)
            .Eased(Motion.EaseType)
            .OnComplete(ShowNext);
    }

    private void ShowNext()
    {
        // The finished sequence must no longer count as running here, or Show would queue the list
        // again with no completion left to fetch it.
        if (materialDropQueue.TryDequeue(out var next)) Show(next);
    }

    /// <summary>The place of one drop.</summary>
    private sealed class MaterialGetVar
    {
        public Image Image { get; } = Theme.Icon(72);
        public Label Amount { get; } = Theme.Display(size: 38);
    }
}
