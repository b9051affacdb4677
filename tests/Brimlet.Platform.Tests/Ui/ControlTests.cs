/*
 * Checks layout, labels, buttons, lists, sliders and text fields by showing them on a canvas and
 * driving the pointer and keyboard of the engine's input. Show puts a widget on screen, Drag and
 * Swipe turn pointer moves into frames, and Noting makes buttons that write their name to the
 * Diary when pressed. Input is queued first and takes effect when a frame runs, so a check follows
 * a Frame or a Run. Coordinates start at the middle of the 1080 by 1920 canvas with Y upwards, so
 * the edges lie at 540 and 960 either way.
 */
using System.Globalization;
using static Brimlet.Platform.Ui.Layouts;

namespace Brimlet.Platform.Tests.Ui;

public class ControlTests : EngineTest
{
    private static readonly TextStyle Style = new(Typeface.SemiBold);

    [Fact]
    public void A_row_on_the_1080_by_1920_canvas_shares_what_is_left_among_its_fillers_and_skips_the_hidden()
    {
        Widget first = new Widget().Sized(100), hidden = new Widget().Sized(500).Hidden();
        Widget filler = Spacer(), last = new Widget().Sized(200, 50);
        // The row's right edge is 540 - 40 = 500 and its top 960 - 60 = 900, so inside the padding
        // it spans -480 to 480 below 880. The filler gets 960 - 100 - 200 - 2 * 10 = 640: the
        // hidden widget takes neither width nor a gap, and its height of 500 does not stretch the
        // row.
        Show(Row(gap: 10, first, hidden, filler, last.At(Anchor.Top)).Padded(20).Wide(1000).At(Anchor.TopRight, x: -40, y: -60));
        Assert.Equal(new Rect(new(-480, 780), new(-380, 880)), first.Bounds);
        Assert.Equal(new Vector2(640, 100), filler.Size);
        Assert.Equal(new Rect(new(280, 830), new(480, 880)), last.Bounds);
    }

    [Fact]
    public void Tiles_fill_rows_of_equal_cells_from_the_top_left_and_skip_the_hidden()
    {
        var cells = Enumerable.Range(0, 6).Select(_ => new Widget().Sized(100, 50)).ToArray();
        cells[1].Visible = false;
        // A cell is (320 - 2 * 10) / 3 = 100 wide, and the five visible ones need two rows, 50 +
        // 10 + 50 = 110 high. The hidden second cell leaves no hole, so the third takes its place.
        var grid = Show(Tiles(3, 10, cells).Wide(320).At(Anchor.TopLeft));
        Assert.Equal(new Vector2(320, 110), grid.Size);
        Assert.Equal(
            [new(new(-540, 910), new(-440, 960)), new(new(-430, 910), new(-330, 960)), new(new(-320, 910), new(-220, 960)),
             new(new(-540, 850), new(-440, 900)), new(new(-430, 850), new(-330, 900))],
            ((Widget[])[cells[0], cells[2], cells[3], cells[4], cells[5]]).Select(cell => cell.Bounds));
    }

    [Theory]
    [InlineData("Short", false, false)]
    [InlineData("Rather a long label", false, false)]
    [InlineData("Far too long a label to fit on one line", false, true)]
    [InlineData("Far too long a label to fit on one line", true, false)]
    [InlineData("Onewordthatislongerthanthewholelabel\n{0} 水", true, false)]
    public void A_label_wraps_or_shrinks_and_never_spills(string text, bool wraps, bool isCutShort)
    {
        var label = Show(new Label(Style, 48, text) { Wraps = wraps }.Sized(300, 130));
        var list = new DrawList();
        Engine.Draw(list);
        Assert.Equal(isCutShort, label.IsCutShort);
        Assert.NotEmpty(list.Canvas);
        Assert.All(list.Canvas, line =>
        {
            // The box reaches 150 to either side of the middle and 65 up and down. A line's left
            // end must leave room for its width, and its baseline for the height of a capital; the
            // extra 0.01 allows for float rounding.
            Assert.InRange(line.TextSize, Label.MinSize, 48);
            Assert.InRange(line.Transform.M31, -150.01f, 150.01f - Style.Typeface.Width(line.Text.Span) * line.TextSize);
            Assert.InRange(line.Transform.M32, -65, 65 - line.TextSize * Typeface.CapHeight);
        });
    }

    [Fact]
    public void A_label_shows_any_whole_number_and_counts_null_as_empty()
    {
        var label = new Label(Style, 40) { Text = null };
        Assert.Equal("", label.Text);
        // int.MinValue has no positive counterpart in an int, so code that simply negates a number
        // before writing its digits would go wrong on it.
        foreach (var number in (int[])[0, 4095, 4096, 1_234_567, -25, int.MinValue])
        {
            label.SetNumber(number);
            Assert.Equal(number.ToString(CultureInfo.InvariantCulture), label.Text);
        }
    }

    [Fact]
    public void A_press_goes_to_the_topmost_control_and_counts_only_if_it_ends_there()
    {
        var upper = Show(Noting("upper").Sized(100), order: 2);
        Show(Noting("lower").Sized(400), order: 1);
        Drag(Vector2.Zero, Vector2.Zero);
        // This press starts on the upper button but ends 150 to the right, outside its 50 and
        // still over the lower one. It counts for neither.
        Drag(Vector2.Zero, new Vector2(150, 0));
        // A button that cannot be used still stands in the way: this press writes nothing, and the
        // lower button hears one only after the upper is hidden.
        upper.Interactable = false;
        Drag(Vector2.Zero, Vector2.Zero);
        upper.Visible = false;
        Drag(Vector2.Zero, Vector2.Zero);
        Expect("upper", "lower");

        // This canvas has the same order as the lower one but was shown later, so it lies on top
        // and gets the last press. The locked panel above swallows presses without passing them
        // down.
        Show(Noting("later").Sized(100), order: 1);
        var panel = Show(Column(0, Noting("in a panel").Sized(100)).Sized(200), order: 3);
        panel.Locked = true;
        Drag(Vector2.Zero, Vector2.Zero);
        Expect();
        panel.Locked = false;
        Drag(Vector2.Zero, Vector2.Zero);
        panel.Visible = false;
        Drag(Vector2.Zero, Vector2.Zero);
        Expect("in a panel", "later");

        // A press that never ended is given up by the next one, and counts for nothing.
        Engine.Input.PressPointer();
        Frame();
        Drag(new Vector2(300, 0), new Vector2(300, 0));
        Expect();
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_within_its_content_and_clips_presses()
    {
        var list = Show(
            new ScrollList(Column(0, [.. Enumerable.Range(0, 10).Select(i => Noting($"row {i}").Sized(300, 100))]))
                .Padded(20).Sized(300));
        Drag(new Vector2(0, -100), new Vector2(0, 100));
        Run(1);
        Assert.InRange(list.Offset, 200, 700);
        // Fifty notches would go far past the ten rows, so the list must stop at its end, with row
        // 9 at the bottom.
        Engine.Input.TurnWheel(-50);
        // A point 200 up is outside the list's 150, where a row scrolled out of view would lie;
        // the press must not reach it.
        Drag(new Vector2(0, 200), new Vector2(0, 200));
        // A wander of 5 is too small to count as a scroll, so it is still a press on row 9.
        Drag(new Vector2(0, -100), new Vector2(0, -95));
        Expect("row 9");
    }

    // The handle, 100 wide, travels over the 400 in the middle of the track.
    [Theory]
    [InlineData(true, "2", "4", "3", "0")]
    [InlineData(false, "2", "4", "2.6", "0.2")]
    public void A_slider_follows_the_finger_and_reports_only_real_changes_within_its_range(
        bool wholeNumbers, params string[] told)
    {
        var fill = new Image().Filling();
        var slider = Show(new Slider(fill, fill, new Widget().Sized(100)) { WholeNumbers = wholeNumbers }.Sized(500, 100));
        slider.SetRange(0, 4);
        // The handle's middle runs from -200 to 200 for values 0 to 4, so a value is (x + 200) /
        // 100: 0 gives 2, 60 gives 2.6 and -180 gives 0.2, rounded to 3 and 0 for whole numbers.
        // Both 900 and the assigned 77 are held to 4, and the second of these is no change, so it
        // is not reported.
        slider.ValueChanged += value => Diary.Add($"{value:0.##}");
        Drag(Vector2.Zero, new Vector2(900, 0));
        slider.Value = 77;
        Drag(new Vector2(60, 0), new Vector2(60, 0));
        Drag(new Vector2(-180, 0), new Vector2(-180, 0));
        slider.Interactable = false;
        Drag(new Vector2(200, 0), new Vector2(200, 0));
        Expect(told);
    }

    [Fact]
    public void A_field_edits_at_its_caret_and_takes_no_keys_from_under_another_screen()
    {
        var field = Show(new TextField(null, Style, new Label(Style, 40)) { CharacterLimit = 6 }.Sized(600, 100));
        var changed = "";
        field.EditEnded += Diary.Add;
        field.Submitted += () => Diary.Add("submitted");
        field.Changed += text => changed = text;
        Drag(Vector2.Zero, Vector2.Zero);
        Drag(Vector2.Zero, Vector2.Zero);
        // The keys queued from here on are handled in order within one frame. Backspace on the
        // empty field does nothing.
        Engine.Input.PressKey(Key.Backspace);
        Engine.Input.Type("wter");
        foreach (var key in (Key[])[Key.Home, Key.Right]) Engine.Input.PressKey(key);
        // The control character and the lone half of a surrogate pair are dropped. After the a,
        // the limit of 6 leaves room for one exclamation mark, giving "wa!ter", and the Backspace
        // takes that mark away.
        Engine.Input.Type("a\u0007\ud83d!!!");
        Engine.Input.PressKey(Key.Backspace);
        foreach (var key in (Key[])[Key.Left, Key.Delete]) Engine.Input.PressKey(key);
        Engine.Input.Type("a");
        foreach (var key in (Key[])[Key.End, Key.Delete]) Engine.Input.PressKey(key);
        Frame();
        Assert.Equal(("water", false), (changed, field.Placeholder.Visible));

        // The x typed under the cover is lost rather than kept for later, and covering the field
        // does not end the edit. Enter then ends it, reporting the text before the submission.
        var cover = Show(Blocker(), order: 5);
        Engine.Input.Type("x");
        Frame();
        cover.Destroy();
        Engine.Input.PressKey(Key.Enter);
        Frame();
        Expect("water", "submitted");
    }

    [Theory]
    [InlineData(ContentType.Standard, "a\u0007b\ud83d\ude00c\nd", "abc d", "abZc d")]
    [InlineData(ContentType.IntegerNumber, "-12ab 3.5", "-1235", "-1Z235")]
    public void A_field_keeps_only_what_its_kind_of_content_allows_and_a_press_puts_the_caret_between_letters(
        ContentType kind, string typed, string kept, string afterPress)
    {
        var field = Show(new TextField(null, Style, new Label(Style, 40)) { ContentType = kind }.Sized(600, 100));
        Drag(Vector2.Zero, Vector2.Zero);
        Engine.Input.Type(typed);
        Frame();
        Assert.Equal(kept, field.Text);

        // The text starts at the field's left edge, -300. Two units past the end of the second
        // letter is nearest to the gap between the second and third.
        var betweenSecondAndThird = new Vector2(-300 + Style.Typeface.Width(kept.AsSpan(0, 2)) * field.TextSize + 2, 0);
        Drag(betweenSecondAndThird, betweenSecondAndThird);
        // The Z would not be allowed in a whole number. Changing the kind leaves the text already
        // there as it is.
        field.ContentType = ContentType.Standard;
        Engine.Input.Type("Z");
        Frame();
        Assert.Equal(afterPress, field.Text);
    }

    [Fact]
    public void In_a_list_a_press_that_wanders_becomes_a_scroll_but_a_slider_keeps_its_drag_and_a_list_that_fits_keeps_still()
    {
        var slider = new Slider(new Widget(), new Image().Filling(), new Widget().Sized(100)).Sized(300, 100);
        slider.ValueChanged += value => Diary.Add($"slid to {value:0.##}");
        var tall = Show(
            new ScrollList(Column(0, [slider, .. Enumerable.Range(0, 5).Select(i => Noting($"tall row {i}").Sized(300, 100))]))
                .Sized(300).At(Anchor.Center, x: -300));
        var fitting = Show(new ScrollList(Column(0, Noting("fitting row").Sized(300, 100))).Sized(300).At(Anchor.Center, x: 300));
        slider.SetRange(0, 4);

        // The handle travels 200 for a range of 4, so each step of 50 adds one. The pointer also
        // drops 40 on the way, but the slider has taken the drag and the list must not move.
        Swipe(new Vector2(-400, 100), new Vector2(-200, 60));
        Assert.Equal(0, tall.Offset);
        LetGo();
        Expect("slid to 1", "slid to 2", "slid to 3", "slid to 4");

        Swipe(new Vector2(-300, 0), new Vector2(-300, 40));
        Assert.Equal(40, tall.Offset);
        LetGo();
        // The row fits its list, so there is nothing to scroll. The finger ends at 60, still on
        // the row between 50 and 150, and the press counts.
        Swipe(new Vector2(300, 100), new Vector2(300, 60));
        LetGo();
        Assert.Equal(0, fitting.Offset);
        Expect("fitting row");
    }

    [Fact]
    public void A_flung_list_glides_on_the_way_it_was_flung_unless_held_still_first_and_a_press_or_the_wheel_stops_the_glide()
    {
        var list = Show(new ScrollList(Column(40, [.. Enumerable.Range(0, 30).Select(_ => new Widget().Sized(300, 100))])).Sized(300));
        Swipe(new Vector2(0, -100), new Vector2(0, 100));
        var heldStill = list.Offset;
        // Holding still for 0.3 seconds before letting go must use up the speed of the swipe, so
        // the offset stays at 200.
        Run(0.3f);
        LetGo();
        Run(1);
        Assert.Equal(200, heldStill);
        Assert.Equal(heldStill, list.Offset);

        foreach (var stop in (Action[])[Engine.Input.PressPointer, () => Engine.Input.TurnWheel(-1)])
        {
            Swipe(new Vector2(0, -100), new Vector2(0, 100));
            var letGo = list.Offset;
            LetGo();
            Run(1);
            Assert.InRange(list.Offset - letGo, 400, 1000);

            Swipe(new Vector2(0, -100), new Vector2(0, 100));
            LetGo();
            Run(0.1f);
            stop();
            Frame();
            // Read after the frame that handles the stop, because a turn of the wheel moves the
            // list itself. From here the offset must not change.
            var stopped = list.Offset;
            Run(0.5f);
            LetGo();
            Assert.Equal(stopped, list.Offset);
        }
    }

    [Fact]
    public void A_widget_added_destroyed_or_moved_after_layout_makes_its_column_give_room_anew()
    {
        Widget first = new Widget().Sized(100), second = new Widget().Sized(100);
        var top = Show(Column(0, first).At(Anchor.Top));
        var bottom = Show(Column(0).At(Anchor.Bottom));
        // Bounds are read with no frame in between, so the layout must be brought up to date on
        // reading. The column's top is at 960, which puts the middle of the first 100 at 910 and
        // of the second at 810.
        Assert.Equal(910, first.Bounds.Center.Y);
        top.Add(second);
        Assert.Equal(810, second.Bounds.Center.Y);
        first.Destroy();
        Assert.Equal(910, second.Bounds.Center.Y);
        // Adding a widget that already has a parent moves it, so the top column ends up empty.
        bottom.Add(second);
        Assert.Equal(-910, second.Bounds.Center.Y);
        Assert.Empty(top.Children);
    }

    [Fact]
    public void A_press_on_a_wrapped_line_of_a_field_puts_the_caret_on_that_line()
    {
        var field = Show(new TextField(null, Style, new Label(Style, 40)) { Text = "alpha beta gamma", TextAnchor = Anchor.Center }
            .Sized(160, 200));
        var size = field.TextSize;

        // Three lines of 1.28 times the text size, in the middle: the second spans 25.6 above to 25.6 below the centre.
        foreach (var (line, before, y) in ((string, string, float)[])[("beta", "be", -20), ("gamma", "gam", -70)])
        {
            // A centred line starts half its width left of the middle. The letters before the
            // caret are added to that, with 2 more to land just past the gap.
            var x = (Style.Typeface.Width(before) - Style.Typeface.Width(line) / 2) * size + 2;
            Drag(new Vector2(x, y), new Vector2(x, y));
            Engine.Input.Type("Z");
            Frame();
        }

        Assert.Equal("alpha beZta gamZma", field.Text);
    }

    [Fact]
    public void A_field_too_short_for_its_text_shows_the_line_that_holds_the_caret()
    {
        Show(new TextField(null, Style, new Label(Style, 40)) { Text = "alpha beta gamma" }.Sized(160, 60));
        Assert.Equal(["gamma"], ShownTexts());
        Drag(Vector2.Zero, Vector2.Zero);
        Engine.Input.PressKey(Key.Home);
        Frame();
        Assert.Equal(["alpha"], ShownTexts());
        // Six steps back from the end of 16 characters put the caret at 10, right behind "beta"
        // and before the space, so that line is the one shown.
        foreach (var key in (Key[])[Key.End, Key.Left, Key.Left, Key.Left, Key.Left, Key.Left, Key.Left]) Engine.Input.PressKey(key);
        Frame();
        Assert.Equal(["beta"], ShownTexts());
    }

    [Theory]
    [InlineData("WWWWWWWWWWWWWWWWWWWW")]
    [InlineData("Onewordthatislongerthanthewholefield")]
    public void A_field_of_one_line_shows_as_much_of_a_word_too_long_for_it_as_fits_around_the_caret(string word)
    {
        const float Room = 300;
        var field = Show(new TextField(null, Style, new Label(Style, 40)) { Text = word }.Sized(Room, 60));
        bool Fits(string part) => Style.Typeface.Width(part) * field.TextSize <= Room;
        // Finds the longest beginning that fits the field. Last would throw if not even one letter
        // did.
        string Start(string text) => text[..Enumerable.Range(1, text.Length).Last(n => Fits(text[..n]))];
        // Before any press the end of the word is shown, so the expected text is the longest
        // ending that fits.
        Assert.Equal([word[^Enumerable.Range(1, word.Length).Last(n => Fits(word[^n..]))..]], ShownTexts());

        Drag(Vector2.Zero, Vector2.Zero);
        Engine.Input.PressKey(Key.Home);
        Frame();
        Assert.Equal([Start(word)], ShownTexts());
        Engine.Input.Type("Z");
        Frame();
        Assert.Equal([Start("Z" + word)], ShownTexts());
    }

    [Fact]
    public void A_field_whose_screen_is_destroyed_mid_edit_reports_no_end_of_the_edit()
    {
        var field = new TextField(null, Style, new Label(Style, 40)).Sized(600, 100);
        var canvas = Scene.Spawn(new Canvas(field));
        field.EditEnded += Diary.Add;
        Drag(Vector2.Zero, Vector2.Zero);
        Engine.Input.Type("half");
        Frame();
        canvas.Object.Destroy();
        Run(0.1f);
        // A press after the field has gone gives a late report its chance to appear; the Diary
        // must stay empty.
        Drag(Vector2.Zero, Vector2.Zero);
        Expect();
    }

    /// <summary>
    /// Puts the widget on a canvas of its own. A higher order lies nearer the front and takes
    /// presses first.
    /// </summary>
    private static T Show<T>(T widget, int order = 0) where T : Widget
    {
        Scene.Spawn(new Canvas(widget, order));
        return widget;
    }

    private Button Noting(string name)
    {
        var button = new Button();
        button.Bind(() => Diary.Add(name));
        return button;
    }

    /// <summary>
    /// Presses in one frame, then moves and releases in the next, so a control sees just one jump
    /// between the two points. With equal points it is a plain press.
    /// </summary>
    private void Drag(Vector2 from, Vector2 to)
    {
        Engine.Input.MovePointer(from);
        Engine.Input.PressPointer();
        Frame();
        Engine.Input.MovePointer(to);
        Engine.Input.ReleasePointer();
        Frame();
    }

    /// <summary>Presses and moves the pointer in even steps, a frame each, as a quick finger does, and holds it there.</summary>
    private void Swipe(Vector2 from, Vector2 to, int steps = 4)
    {
        Engine.Input.MovePointer(from);
        Engine.Input.PressPointer();
        Frame();
        for (var step = 1; step <= steps; step++)
        {
            Engine.Input.MovePointer(Vector2.Lerp(from, to, (float)step / steps));
            Frame();
        }
    }

    /// <summary>
    /// Ends the press that Swipe leaves held down.
    /// </summary>
    private void LetGo()
    {
        Engine.Input.ReleasePointer();
        Frame();
    }

    /// <summary>
    /// Draws a fresh list and keeps the items that carry text, in the order in which they were
    /// drawn.
    /// </summary>
    private string[] ShownTexts()
    {
        var list = new DrawList();
        Engine.Draw(list);
        return [.. list.Canvas.Where(item => !item.Text.IsEmpty).Select(item => item.Text.ToString())];
    }
}
