/*
 * Drives the settings and the page of game settings, and compares what the page shows with what
 * the engine and the audio sources really use. InForce reads the values in use, while Marker,
 * PlaceOf, GraphicsLevels and SwitchText read the page. Launching again without an account keeps
 * the stored preferences, which is how the tests tell a change that was saved from one that was
 * only tried out. The later tests cover stopped time, codes, feedback and clearing.
 */
using Brimlet.Platform.Storage;

namespace Brimlet.Game.Tests;

public sealed class SettingsTests : InstalledGameTest
{
    /// <summary>
    /// Each picker's marker is a named widget, and its parent holds the level buttons; the helpers
    /// below find a picker that way.
    /// </summary>
    private Widget Marker(string name) => Game.Widgets.Single(widget => widget.Name == name + " marker");

    /// <summary>Where a level sits on its picker, whose marker comes to rest on the chosen one.</summary>
    private float PlaceOf(string picker, string level) => Marker(picker).Parent!.Tree().OfType<Button>()
        .Single(button => button.Tree().OfType<Label>().Any(label => label.Text == level)).X;

    /// <summary>What each graphics level shows: its number, or a tick in its place where it is the chosen one.</summary>
    private string[] GraphicsLevels => [.. Marker("Graphics").Parent!.Tree().OfType<Button>().Select(level => string.Concat(
        level.Tree().Where(part => part.IsShown).Select(part => part switch
        {
            Label label => label.Text,
            Image { Sprite.Name: "icons/tick" } => "tick",
            _ => "",
        })))];

    /// <summary>
    /// Single also checks that the switch has just one label, its ON or OFF.
    /// </summary>
    private string SwitchText(string name) => Game.FindButton(name)!.Tree().OfType<Label>().Single().Text;

    /// <summary>
    /// In order: render scale, frame rate, music muted, sound muted. The mute flags are the reverse
    /// of the switches.
    /// </summary>
    private (float, int, bool, bool) InForce => (
        Game.Engine.Stage.RenderScale, Game.Engine.Stage.TargetFrameRate,
        AudioManager.Instance.MusicSource.Mute, AudioManager.Instance.SfxSource.Mute);

    [Theory]
    [InlineData("Apply", true)]
    [InlineData("Close", false)]
    public void Changes_work_at_once_last_only_if_applied_and_are_shown_when_the_page_opens_again(string button, bool last)
    {
        var (usual, changed) = ((1f, 60, false, false), (0.5f, 30, true, true));
        LaunchIntoMenu(SampleAccounts.Mid);
        Assert.Equal(usual, InForce);
        Game.TapThrough("icons/gear", "Game Settings");
        Assert.Equal(("ON", "ON"), (SwitchText("Music"), SwitchText("Sound")));
        // The third level is in use at first and shows a tick instead of "3"; tapping "1" moves
        // the tick there and brings the number back.
        Assert.Equal(["1", "2", "tick"], GraphicsLevels);
        Game.TapThrough("1", "30 FPS", "Music", "Sound");
        Assert.Equal(changed, InForce);
        Assert.Equal(["tick", "2", "3"], GraphicsLevels);
        Assert.Equal(("OFF", "OFF"), (SwitchText("Music"), SwitchText("Sound")));

        Game.TapThrough(button);
        // Both buttons leave the page, but Close has to put back what the taps had already
        // changed.
        Assert.Equal(last ? changed : usual, InForce);
        Assert.NotNull(Game.FindButton("Credits"));
        // A fresh launch reads the stored values, so this tells whether Apply saved the changes
        // and Close left the store alone.
        LaunchIntoMenu();
        var (scale, rate, muted, _) = last ? changed : usual;
        Assert.Equal((scale, rate, muted, muted), InForce);

        Game.TapThrough("icons/gear", "Game Settings");
        // Gives the markers time to come to rest, since their places are compared exactly.
        Game.Run(1);
        Assert.Superset(new HashSet<string> { "Graphics", "Frame Rate", "Music", "Sound" }, Game.Texts.ToHashSet());
        Assert.Equal(PlaceOf("Graphics", last ? "1" : "3"), Marker("Graphics").X);
        Assert.Equal(PlaceOf("Frame rate", last ? "30 FPS" : "60 FPS"), Marker("Frame rate").X);
        // Flips both switches from whatever was stored and applies, so saving is tested in both
        // directions while scale and rate stay as they were.
        Game.TapThrough("Music", "Sound", "Apply");
        LaunchIntoMenu();
        Assert.Equal((scale, rate, !muted, !muted), InForce);
    }

    [Fact]
    public void A_tap_beside_the_page_takes_its_changes_back()
    {
        LaunchIntoMenu(SampleAccounts.Mid);
        Game.TapThrough("icons/gear", "Game Settings", "Music");
        Assert.True(AudioManager.Instance.MusicSource.Mute);
        // Tap positions are measured from the middle of the screen, so this point lies 20 units in
        // from two of its edges, outside the page.
        Game.Tap(new Vector2(20) - Platform.Rendering.Screen.Size / 2);
        Game.RunUntil(() => Game.FindButton("Credits") is not null);
        Assert.False(AudioManager.Instance.MusicSource.Mute);
    }

    [Fact]
    public void A_stored_level_that_its_table_lacks_counts_as_the_usual_one()
    {
        LaunchIntoMenu(SampleAccounts.Mid);
        // One past the last index for the graphics and one below the first for the frame rate, so
        // both ends of the range are covered.
        Preferences.Current.SetInt(PlayerPrefsConstants.GpuLevel, SettingsManager.Instance.GraphicSettings.RenderScale.Length);
        Preferences.Current.SetInt(PlayerPrefsConstants.FpsLevel, -1);
        LaunchIntoMenu();
        Assert.Equal((1f, 60), (Game.Engine.Stage.RenderScale, Game.Engine.Stage.TargetFrameRate));
    }

    [Fact]
    public void The_settings_open_the_privacy_policy_and_the_terms()
    {
        LaunchIntoMenu(SampleAccounts.Mid);
        Game.TapThrough("icons/gear");
        Assert.Contains("Settings", Game.Texts);
        Game.TapThrough("Privacy Policy", "Terms of Use");
        Assert.Equal(["/pages/privacy", "/pages/terms"], Installation.Browsed.Select(page => page.AbsolutePath));
    }

    [Fact]
    public void The_page_alone_opens_and_closes_while_time_stands_still()
    {
        LaunchIntoMenu(SampleAccounts.Mid);
        Time.Scale = 0;
        // Opens the page directly, without the settings panel that normally leads to it; the check
        // below makes sure that closing the page does not bring that panel up.
        SettingsManager.Instance.ShowGameSettings();
        Game.TapThrough("Music", "Apply");
        Assert.Empty(Scene.FindAll<UI_Settings>());
        Assert.False(SettingsManager.Instance.IsBgmOn);
    }

    [Fact]
    public void While_time_stands_still_only_the_graphics_marker_glides_and_every_value_applies_at_once()
    {
        LaunchIntoMenu(SampleAccounts.Mid);
        Time.Scale = 0;
        SettingsManager.Instance.ShowGameSettings();
        // Lets the page settle, so that the places noted next are where the markers rest and not
        // part of their opening move.
        Game.Run(1);
        var (graphics, frameRate) = (Marker("Graphics"), Marker("Frame rate"));
        var (graphicsX, frameRateX) = (graphics.X, frameRate.X);

        Game.TapThrough("1", "30 FPS");
        Game.Run(1);
        Assert.NotEqual(graphicsX, graphics.X);
        Assert.Equal(frameRateX, frameRate.X);
        Assert.Equal((0.5f, 30), (Game.Engine.Stage.RenderScale, Game.Engine.Stage.TargetFrameRate));

        // The frame rate marker follows scaled time: its glide was held back, not dropped, and
        // runs once time does.
        Time.Scale = 1;
        Game.Run(1);
        Assert.NotEqual(frameRateX, frameRate.X);
    }

    [Fact]
    public void A_code_is_answered_in_its_dialog_and_an_empty_one_is_not_sent()
    {
        LaunchIntoMenu(SampleAccounts.Mid);
        Game.TapThrough("icons/gear", "Redeem Code");
        Assert.Contains("code", Game.Texts);
        Game.Tap("Ok");
        Assert.Equal(StringConstants.RedeemCodeEmpty, Game.CloseDialog().Message);
        Assert.Equal(0, Network.CountOf("RedeemCode"));
        // 205 characters are typed and 200 are sent: the five of the word and 195 of the filler.
        Game.Type("OASIS" + new string('S', 200));
        Game.Tap("Ok");
        Assert.Equal("Redeem", Game.CloseDialog().Title);
        Assert.Equal("OASIS" + new string('S', 195), Network.Posted[^1].Form.ToDictionary()["code"]);
        // The input panel stays open after an answer, so another code can be tried; the feedback
        // panel below closes instead.
        Assert.NotNull(Game.Screen<UI_InputPanel>());
    }

    [Fact]
    public void The_credits_are_still_to_come()
    {
        LaunchIntoMenu(SampleAccounts.Mid);
        Game.TapThrough("icons/gear", "Credits");
        Assert.Equal(("Credential", "Coming Soon"), Game.CloseDialog());
    }

    [Fact]
    public void Feedback_is_sent_and_thanked_for()
    {
        LaunchIntoMenu(SampleAccounts.Mid);
        Game.TapThrough("icons/gear", "Feedback");
        Assert.Contains("feedback", Game.Texts);
        // 12 characters and 488 marks make 500. One more is typed, and the form has to arrive
        // without it.
        var feedback = "More wolves." + new string('!', 488);
        Game.Type(feedback + "!");
        Game.Tap("Submit");
        Assert.Equal(StringConstants.FeedbackSubmitSuccess, Game.CloseDialog().Message);
        Assert.Contains(new("feedback", feedback), Network.Posted[^1].Form);
        Assert.Null(Game.Screen<UI_InputPanel>());
    }

    [Fact]
    public void Clearing_restarts_the_game_and_leaves_the_account_on_the_server()
    {
        Launch();
        Game.TapThrough("Agree", "Play as Guest");
        Game.ChooseName("Pebble");

        // Plants a file beside the downloaded bundle, as a stale version that clearing has to
        // remove.
        var oldVersion = Path.Combine(Directory.GetDirectories(Installation.Folder.PathOf("Data")).Single(), "old");
        File.WriteAllText(oldVersion, "");
        Game.TapThrough("icons/gear", "Clear Cache");
        Assert.Empty(OkButtonWords());
        Game.TapThrough("OK");
        Assert.False(File.Exists(oldVersion));
        // The restart has begun but not yet signed in. It then gets ready without a tap, as
        // clearing the cache leaves the stored log-in alone.
        Assert.False(Account.IsPlayerLogined);
        Game.RunUntilReady();

        // Clearing the data does forget the log-in and the agreement, so both are asked for again.
        // No name is chosen this time, because the server still knows the guest as Pebble.
        Game.TapThrough("icons/gear", "Clear Data", "OK", "Agree", "Play as Guest");
        Game.RunUntilReady();
        Assert.Equal("Pebble", Account.Username);
    }
}
