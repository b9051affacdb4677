/*
 * Shows a dialog of rewards with a section for resources and one for materials. The caller puts
 * the tiles into Resources and Materials; ShowPanel only chooses which sections are visible, binds
 * the confirm action and slides in.
 */
namespace Brimlet.Game.Menu;

/// <summary>Tells of a reward, in a section for resources and one for materials.</summary>
[Panel(PanelType.Item_Get)]
public sealed class UI_ItemGet : SlidingPanel
{
    private readonly Widget rectResource = Column(gap: 12, Theme.Strong("Resources")).Wide();
    private readonly Widget rectMaterial = Column(gap: 12, Theme.Strong("Materials")).Wide();
    private readonly Button buttonConfirm = Theme.Button(Hue.Green, StringConstants.Ok);

    /// <summary>
    /// ShowPanel doesn't clear the tiles, so a caller that shows the panel again must empty them
    /// first.
    /// </summary>
    public Widget Resources { get; } = Tiles(columns: 4, gap: 16).Wide();

    public Widget Materials { get; } = Tiles(columns: 4, gap: 16).Wide();

    public void ShowPanel(bool hasResource, bool hasMaterial, Action confirm)
    {
        (rectResource.Visible, rectMaterial.Visible) = (hasResource, hasMaterial);
        buttonConfirm.BindNegative(confirm);
        // The dialog has no close button of its own, and closing it in the inherited way runs the
        // same action as OK.
        BindClose(confirm);
        SlideIn();
    }

    protected override Widget Layout() => Theme.Dialog(
        title: Theme.Heading("Rewards"),
        close: null,
        body: Column(gap: 32,
            rectResource.With(Theme.Inset(Resources).Wide()),
            rectMaterial.With(Theme.Inset(Materials).Wide()),
            buttonConfirm));
}
