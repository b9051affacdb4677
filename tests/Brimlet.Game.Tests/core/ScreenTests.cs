/*
 * Plays the dialogs, the busy overlay, scene loads and music through a game host, much as a player
 * would: open a screen, run frames until it is there, then tap, type or drag. Time passes only
 * while the host runs, so a wait marks an exact moment in a fade or a load. The tests of the
 * amount panel share a list that gathers each amount it reports; xUnit builds a new instance for
 * each case, so the list starts empty.
 */
namespace Brimlet.Game.Tests.Core;

public sealed class ScreenTests : IDisposable
{
    private readonly GameHost _host = new();
    private readonly List<int> _amounts = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_dialog_works_while_time_stands_still_and_a_double_tap_acts_once()
    {
        var (confirmed, closed) = (0, 0);
        Time.Scale = 0;
        Dialog.Ask("Title", "Message", "Yes", () => confirmed++).Then(() => closed++);
        _host.WaitFor<UI_MessageSmall>();
        var yes = _host.FindButton("Yes")!.Bounds.Center;
        var input = _host.Engine.Input;
        input.MovePointer(yes);
        // Both taps are queued without a frame between them, so the second arrives before the
        // dialog can have gone. The later tap goes to the same point, not to a button found by
        // name, as the button may no longer be there.
        for (var tap = 0; tap < 2; tap++)
        {
            input.PressPointer();
            input.ReleasePointer();
        }

        _host.Tap(yes);
        _host.Run(1);
        Assert.Equal((1, 1), (confirmed, closed));
        Assert.Empty(Scene.FindAll<PanelBase>());
    }

    [Fact]
    public void A_screen_is_opened_by_its_type_and_a_type_without_one_is_logged()
    {
        Assert.IsType<UI_MessageBig>(UiPanelManager.Instance.OpenPanel(PanelType.Big_Dialog));
        // A type without a screen gives null and one logged line, not an exception.
        Assert.Null(UiPanelManager.Instance.OpenPanel(PanelType.None));
        Assert.Equal(["No panel type found"], _host.Errors);
    }

    [Fact]
    public void Of_two_screens_of_one_type_the_first_is_registered()
    {
        var registry = UiPanelManager.Register([Template<PanelBase>.Of<FirstCraft>(), Template<PanelBase>.Of<SecondCraft>()]);
        Assert.Equal(typeof(FirstCraft), Assert.Single(registry).Value.Kind);
    }

    [Fact]
    public void A_closed_screen_is_whole_for_every_subscriber_and_gone_after_them()
    {
        var seen = new List<bool>();
        var dialog = Dialog.Tell("Title", "Message");
        // Both kinds of subscriber note whether the dialog is still alive when they are told;
        // destroying it before the last of them would put a false into the list.
        dialog.OnPanelClosedAction += panel => seen.Add(panel.IsAlive && panel.Root.Visible);
        dialog.Then(() => seen.Add(dialog.IsAlive));
        _host.WaitFor<UI_MessageSmall>();
        _host.Tap("Close");
        _host.Run(1);
        Assert.Equal([true, true], seen);
        Assert.False(dialog.IsAlive);
        Assert.Empty(Scene.FindAll<PanelBase>());
    }

    [Fact]
    public void The_busy_overlay_blocks_earlier_screens_but_not_later_dialogs()
    {
        Dialog.Ask("Earlier", "", "First", null);
        UI_Loading.Instance.ShowUploadingPanel(true);
        _host.Run(1);
        // A button that is covered counts as not found, though its dialog is still open beneath
        // the overlay.
        Assert.Null(_host.FindButton("First"));
        Dialog.Ask("Later", "", "Second", null);
        _host.Run(1);
        Assert.NotNull(_host.FindButton("Second"));
    }

    [Fact]
    public void The_input_dialog_keeps_to_its_limit_and_enter_ends_the_edit_without_sending_it()
    {
        var (typed, submitted) = ("", 0);
        UiPanelManager.Instance.OpenPanel<UI_InputPanel>()
            .ShowPanel("Name", "", "", "Ok", ContentType.Standard, 5, 40, () => submitted++, null, text => typed = text);
        // Seven letters meet a limit of five, so "Briml" remains. Enter takes the focus away, and
        // the backspace after it must therefore change nothing.
        _host.Type("Brimlet");
        _host.Press(Key.Enter);
        _host.Run(0.5f);
        _host.Press(Key.Backspace);
        Assert.Equal(("Briml", 0), (typed, submitted));
        Assert.Null(_host.Engine.Ui.Focused);

        _host.Tap("Ok");
        Assert.Equal(1, submitted);
        // Submitting does not close the panel by itself.
        Assert.NotNull(_host.Screen<UI_InputPanel>());
    }

    /// <summary>
    /// The starting 3 is also the minimum. A press that changes nothing reports nothing: minus at 3
    /// in the first row, plus at 9 in the last.
    /// </summary>
    [Theory]
    [InlineData("icons/minus", "3")]
    [InlineData("icons/plus icons/plus icons/minus", "4", 4, 5, 4)]
    [InlineData("Max icons/plus Min", "3", 9, 3)]
    public void The_amount_opens_at_its_start_with_its_total_and_stays_up_to_its_maximum(
        string taps, string shown, params int[] reported)
    {
        var field = OpenAmount();
        // The total is 3 pieces at 10 each.
        Assert.Contains("30", _host.Texts);
        foreach (var button in taps.Split(' ')) _host.Tap(button);
        Assert.Equal(shown, field.Text);
        Assert.Equal(reported, _amounts);
    }

    /// <summary>
    /// The start is first brought into range, 7 down to 5 and -3 up to 0, and then serves as the
    /// minimum too. Minus therefore has nowhere to go and reports nothing.
    /// </summary>
    [Theory]
    [InlineData(7, 5, "5", "50")]
    [InlineData(-3, 5, "0", "0")]
    public void An_amount_opens_within_nothing_and_its_maximum_and_its_close_button_calls_the_close(
        int start, int maximum, string shown, string total)
    {
        var closed = false;
        UiPanelManager.Instance.OpenPanel<UI_AmountPanel>()
            .ShowPanel("Buy", "Ok", start, maximum, 10, null, _amounts.Add, null, () => closed = true);
        var field = _host.WaitFor<UI_AmountPanel>().Root.Tree().OfType<TextField>().Single();
        _host.Tap("icons/minus");
        Assert.Equal((shown, total), (field.Text, _host.Texts.Single(text => text.All(char.IsAsciiDigit))));
        Assert.Empty(_amounts);
        _host.Tap("Close");
        Assert.True(closed);
    }

    // From 3 to 9: a handle four fifths along stands at 7.8, which is 7; the maximum needs the very end.
    [Theory]
    [InlineData(0.8f, 7)]
    [InlineData(0.97f, 8)]
    [InlineData(1f, 9)]
    public void A_dragged_amount_is_the_whole_number_that_the_handle_has_reached(float along, int amount)
    {
        var field = OpenAmount();
        var slider = _host.Screen<UI_AmountPanel>()!.Root.Tree().OfType<Slider>().Single();
        // The handle's centre covers the slider's width less the handle's own, so shares are
        // measured along that stretch: 0.5 is the slider's middle, and 0 and 1 lie half a travel
        // to either side.
        var travel = slider.Bounds.Size.X - slider.Children[1].Bounds.Size.X;
        Vector2 At(float share) => slider.Bounds.Center + new Vector2((share - 0.5f) * travel, 0);
        _host.Drag(At(0), At(along));
        Assert.Equal(($"{amount}", amount), (field.Text, _amounts[^1]));
        // The reports on the way must not overshoot the final amount either.
        Assert.All(_amounts, reported => Assert.InRange(reported, 3, amount));
    }

    /// <summary>
    /// Beyond 9 the maximum is taken and below 3 the minimum; a lone minus sign is no number and
    /// also ends at 3.
    /// </summary>
    [Theory]
    [InlineData("7", 7)]
    [InlineData("70", 9)]
    [InlineData("1", 3)]
    [InlineData("-", 3)]
    public void A_typed_amount_snaps_to_a_valid_one(string typed, int amount)
    {
        var field = OpenAmount();
        _host.Tap(field);
        // The field opens with the single digit 3, so one backspace at its end empties it.
        _host.Press(Key.End);
        _host.Press(Key.Backspace);
        _host.Type(typed);
        _host.Press(Key.Enter);
        // Falling back to 3 need not be reported, as the amount has not changed; the default
        // covers an empty list.
        Assert.Equal(($"{amount}", amount), (field.Text, _amounts.LastOrDefault(3)));
    }

    [Fact]
    public void A_load_lifts_a_stop_of_time_and_sets_the_scene_up_half_a_second_later_once_even_when_asked_twice()
    {
        var loaded = 0;
        Time.Scale = 0;
        BrimletSceneManager.Instance.LoadScene(SceneConstants.MenuScene);
        BrimletSceneManager.Instance.LoadScene(SceneConstants.MenuScene, () => loaded++);
        // The half second is measured from the moment when time moves again: at 0.45 seconds the
        // loading screen still stands, and at 0.55 the scene is set up.
        _host.RunUntil(() => Time.Scale > 0);
        _host.Run(0.45f);
        Assert.Equal((0, true), (loaded, UI_Loading.Instance.IsLoadingShown));
        _host.Run(0.1f);
        Assert.Equal((1, false), (loaded, UI_Loading.Instance.IsLoadingShown));
        _host.Run(1);
        // Only the second request brought a callback, so a count of one shows that it was heard
        // and that the scene was not set up twice.
        Assert.Equal(1, loaded);

        UI_Loading.Instance.UpdateLoadingGauge(0.9f);
        UI_Loading.Instance.ShowLoadingPanel(true);
        Assert.Contains("Now Loading (90.0%)", _host.Texts);
    }

    [Fact]
    public void Music_fades_from_piece_to_piece_and_is_muted_until_the_settings_apply()
    {
        var (audio, music) = (AudioManager.Instance, AudioManager.Instance.MusicSource);
        audio.PlayBGM(BgmAudioType.Gameplay);
        _host.Run(0.5f);
        Assert.True(music.Mute);
        audio.PlayBGM(BgmAudioType.Menu_Loop);
        // Shortly after the change the old piece is still the one playing, already turned down;
        // the new one takes its place only after the fade.
        _host.Run(0.15f);
        Assert.Equal(AudioManager.GetAudioClip(BgmAudioType.Gameplay), music.Clip);
        Assert.InRange(music.Volume, 0.1f, 0.2f);
        _host.Run(1);
        Assert.Equal(AudioManager.GetAudioClip(BgmAudioType.Menu_Loop), music.Clip);
        Assert.Equal((AudioManager.MusicVolume, false), (music.Volume, music.Mute));
    }

    private TextField OpenAmount()
    {
        UiPanelManager.Instance.OpenPanel<UI_AmountPanel>().ShowPanel("Buy", "Ok", 3, 9, 10, null, _amounts.Add, null, null);
        // Expects exactly one text field in the panel; a second one would make each amount test
        // fail here.
        return _host.WaitFor<UI_AmountPanel>().Root.Tree().OfType<TextField>().Single();
    }

    /// <summary>
    /// Shares its panel type with the class below, which is what makes the two compete for one
    /// place in the registry.
    /// </summary>
    [Panel(PanelType.Craft)]
    public sealed class FirstCraft : PanelBase
    {
        protected override Widget Layout() => new();
    }

    [Panel(PanelType.Craft)]
    public sealed class SecondCraft : PanelBase
    {
        protected override Widget Layout() => new();
    }
}
