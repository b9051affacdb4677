/*
 * Builds two canvases once, in Assemble, and afterwards only switches the visibility of what they
 * hold. Both blockers start hidden and are toggled independently, so either can be up without the
 * other. The load canvas keeps the highest possible sorting order, while the request canvas takes
 * its order from UiPanelManager when it appears.
 */
namespace Brimlet.Game.Core;

/// <summary>The two overlays: the gauge that covers a scene load, and the spinner that blocks input during a request.</summary>
public sealed class UI_Loading : Singleton<UI_Loading>
{
    private const int Drops = 8;

    private readonly Label textLoadingLabel = Theme.Display();
    private readonly Gauge rectLoadingGauge = new Gauge(Hue.Blue, 64).Wide(760);
    private readonly Widget objectLoading = Blocker().Hidden();
    private readonly Widget objectUploading = Blocker().Hidden();
    private Canvas _uploadingCanvas = null!;

    public bool IsLoadingShown => objectLoading.Visible;

    public bool IsUploadingShown => objectUploading.Visible;

    protected override bool IsLongLived => true;

    public void ShowLoadingPanel(bool show) => objectLoading.Visible = show;

    /// <summary>The busy overlay covers the screens that are open now; a later dialog lies above it, within reach.</summary>
    public void ShowUploadingPanel(bool show)
    {
        // Only the step from hidden to shown reads the order, so a repeated call does not lift the
        // spinner over a dialog opened in the meantime.
        if (show && !IsUploadingShown) _uploadingCanvas.SortingOrder = UiPanelManager.Instance.TopSortingOrder;

        objectUploading.Visible = show;
    }

    public void UpdateLoadingGauge(float fillrate)
    {
        rectLoadingGauge.Fraction = fillrate;
        // Expects 0 to 1: 0.256 reads "25.6%", with a point whatever the culture.
        textLoadingLabel.Text = FormattableString.Invariant($"Now Loading ({fillrate * 100:0.0}%)");
    }

    protected override void Assemble()
    {
        Object.Add(new Canvas(sortingOrder: int.MaxValue, content: objectLoading.With(
            new Image("ui/backdrop").Filling(),
            Theme.Icon("ui/rays", 1000).Tinted(Color.White.Faded(0.35f)).At(Anchor.Center, y: 170).Turning(24),
            Theme.Icon("icons/water", 340).At(Anchor.Center, y: 150).Bobbing(50, 0.45f),
            Column(gap: 24, rectLoadingGauge, textLoadingLabel).At(Anchor.Center, y: -330))));

        _uploadingCanvas = Object.Add(new Canvas(objectUploading.With(
            new Plate(Palette.Plum.Faded(0.55f)).Filling(),
            new Image("ui/panel-dark").Sized(320).With(Spinner().Turning(1.2f), Theme.Icon("icons/water", 110)))));
    }

    private static Widget Spinner() => Overlay([.. Enumerable.Range(0, Drops).Select(i =>
    {
        // Drop i lies i/8 of a turn round the ring: i = 2 gives sin 1, cos 0, so offset (100, 0).
        // Opacity climbs from 2/9 to 1 and size from 16 to 37, which makes the tail.
        var (sin, cos) = float.SinCosPi(2f * i / Drops);
        var tint = Palette.Sky.Faded((i + 2f) / (Drops + 1));
        return Theme.Icon("ui/circle", 16 + 3 * i).Tinted(tint).At(Anchor.Center, 100 * sin, 100 * cos);
    })]).Sized(240);
}
