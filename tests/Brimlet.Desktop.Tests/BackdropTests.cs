/*
 * Checks when CanvasRenderer.TakeBackdrop may replace the lowest item of a canvas by a plain fill
 * colour. It returns the colour and removes the item from the list it is given, or returns null
 * and leaves the list alone, so the tests look at both the result and the list.
 */
namespace Brimlet.Desktop.Tests;

public class BackdropTests
{
    private static readonly Color Plum = new(0.23f, 0.14f, 0.25f);
    private static readonly Rect Whole = Screen.Bounds;

    /// <summary>
    /// The defaults describe an item that qualifies if its source covers the canvas, so each case
    /// spells out only what it changes.
    /// </summary>
    private static CanvasItem Plain(Rect source, Matrix3x2? transform = null, Color? tint = null, Rect? clip = null) => new()
    {
        Source = source,
        Transform = transform ?? Matrix3x2.Identity,
        Tint = tint ?? Plum,
        Clip = clip ?? Whole,
    };

    /// <summary>
    /// Each refused case breaks one condition alone; the strip and the clip are just 2 units short,
    /// so near coverage must not pass.
    /// </summary>
    public static TheoryData<string, CanvasItem, bool> Lowest => new()
    {
        { "an opaque rectangle over the canvas", Plain(Whole), true },
        { "one scaled up to cover it", Plain(Rect.Around(Vector2.Zero, Screen.Size / 2), Matrix3x2.CreateScale(2)), true },
        { "one that sees through", Plain(Whole, tint: Plum.Faded(0.5f)), false },
        { "one that leaves a strip", Plain(Whole with { Max = Whole.Max - new Vector2(0, 2) }), false },
        { "one clipped short", Plain(Whole, clip: Whole with { Min = Whole.Min + new Vector2(2, 0) }), false },
        // Turned by an eighth, it spans the canvas but misses its corners.
        { "one turned", Plain(Rect.Around(Vector2.Zero, new Vector2(2000)), Matrix3x2.CreateRotation(MathF.PI / 4)), false },
        { "one swept only in part", Plain(Whole) with { Unswept = 0.25f }, false },
    };

    [Theory]
    [MemberData(nameof(Lowest))]
    public void A_plain_rectangle_that_hides_the_whole_canvas_becomes_the_fill(string what, CanvasItem lowest, bool isFill)
    {
        // This opaque item lies above and must stay in the list in either outcome.
        var above = Plain(Rect.Around(Vector2.Zero, new Vector2(100)), tint: Color.White);
        List<CanvasItem> items = [lowest, above];

        var fill = CanvasRenderer.TakeBackdrop(items);

        Assert.True(fill == (isFill ? lowest.Tint : null), what);
        Assert.Equal(isFill ? [above] : [lowest, above], items);
    }

    [Fact]
    public void Only_the_lowest_item_can_become_the_fill()
    {
        // The covering rectangle comes second here, and filling with it would lose the draw order.
        List<CanvasItem> items = [Plain(Rect.Around(Vector2.Zero, new Vector2(100))), Plain(Whole)];

        Assert.Null(CanvasRenderer.TakeBackdrop(items));
        Assert.Equal(2, items.Count);
    }
}
