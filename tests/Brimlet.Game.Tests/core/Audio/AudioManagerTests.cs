/*
 * Tests AudioManager through simulated hosts, by reading its sources and the names of clips in
 * Heard. AudioManagerTests uses a bare GameHost and calls the manager directly; IntroMusicTests
 * lets the menu scene or a run start its own music. Time advances only as a test runs its host, so
 * fades and mutes can be inspected partway.
 */
using Brimlet.Game.Core;
using Brimlet.Game.Online;
using Brimlet.Harness;
using Brimlet.Platform;
using Brimlet.Platform.Audio;
using Brimlet.Platform.Storage;

namespace Brimlet.Game.Tests.Core;

/// <summary>The choice of clips, the music's fades, and the two switches.</summary>
public sealed class AudioManagerTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each starts with its own host.
    /// </summary>
    private readonly GameHost _game = new();

    private static AudioSource Music => AudioManager.Instance.MusicSource;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_audio_type_has_its_clip_and_the_music_that_repeats_is_a_loop()
    {
        Assert.All([.. Clips<UIAudioType>(), .. Clips<CharacterAudioType>(), .. Clips<EnemyAudioType>()], IsEffect);
        Assert.All([.. Clips<InteractableAudioType>(), .. Clips<TrapAudioType>()], IsEffect);
        // A name that ends in "intro" must not loop, and any other music must.
        Assert.All(Clips<BgmAudioType>(), clip => Assert.Equal(!clip.Name.EndsWith("intro"), clip.Score.Loops));

        static void IsEffect(AudioClip clip) => Assert.InRange(clip.Length, 0.1f, 3);

        // Clips are looked up by the enumeration's own names, so a new member without a clip is
        // caught here; "None" stands for no clip and is skipped.
        static IEnumerable<AudioClip> Clips<T>() where T : struct, Enum =>
            Enum.GetNames<T>().Where(name => name != "None").Select(AudioClip.Named);
    }

    [Fact]
    public void Music_fades_from_piece_to_piece_even_in_a_pause_and_the_last_request_wins()
    {
        // With the scale at zero, a fade that followed scaled time would never move.
        Time.Scale = 0;
        AudioManager.Instance.PlayBGM(BgmAudioType.Menu_Loop);
        // With nothing to fade out, the clip is set at once and begins from silence.
        Assert.Equal(("menu_loop", 0f), (Music.Clip?.Name, Music.Volume));
        _game.Run(0.4f);

        AudioManager.Instance.PlayBGM(BgmAudioType.Gameplay);
        _game.Run(0.15f);
        // The volume is on its way down here, so the old piece is still giving way when the next
        // requests arrive.
        Assert.InRange(Music.Volume, 0.1f, 0.2f);
        AudioManager.Instance.PlayBGM(BgmAudioType.Gameplay_Tutorial);
        // A null request changes nothing: the tutorial piece still follows, and still loops
        // despite the false.
        AudioManager.Instance.PlayBGM(null, enableFade: true, enableLoop: false);
        _game.Run(0.6f);

        Assert.Equal(("gameplay_tutorial", AudioManager.MusicVolume, true), (Music.Clip?.Name, Music.Volume, Music.Loop));
        // It was replaced while the menu music was still fading, so it never got to sound.
        Assert.DoesNotContain("gameplay", _game.Heard);
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    public void All_is_mute_for_a_second_and_then_each_switch_rules_its_own_sources(int? storedMusic, bool isMusicOn)
    {
        // Null stores nothing and tests the default, which is on; the stored 0 and 2 both mean
        // off.
        if (storedMusic is { } stored) Preferences.Current.SetInt(PlayerPrefsConstants.BgmOn, stored);
        var effects = AudioManager.Instance.SfxSource;
        // Checks at 0.9 and 1.1 seconds bracket the end of the opening mute.
        _game.Run(0.9f);
        Assert.True(Music.Mute && effects.Mute);
        _game.Run(0.2f);
        Assert.Equal((!isMusicOn, false), (Music.Mute, effects.Mute));

        SettingsManager.Instance.UpdateSfx(false);
        AudioManager.Instance.PlaySfx(UIAudioType.Countdown);
        Assert.DoesNotContain("countdown", _game.Heard);
        // Switching effects off must leave the music as it was.
        Assert.Equal(!isMusicOn, Music.Mute);
    }
}

/// <summary>The pieces that begin with an intro, each in the scene that plays it.</summary>
public sealed class IntroMusicTests
{
    // The loop takes over within the intro's last hundredth, so that the music never stops in between.
    [Theory]
    [InlineData("menu_intro", "menu_loop")]
    [InlineData("gameplay_boss_intro", "gameplay_boss_loop")]
    public void After_its_intro_the_music_of_the_menu_and_of_a_last_tier_repeats_its_loop(string intro, string loop)
    {
        // Exactly one of the two hosts is made, and using accepts the null of the other.
        using var run = intro == "menu_intro" ? null : new TestRun(new Fixture { Tiers = 1 });
        using var menu = run is null ? new GameHost() : null;
        var game = run?.Host ?? menu!;
        if (menu is not null) BrimletSceneManager.Instance.LoadScene(SceneConstants.MenuScene);
        var music = AudioManager.Instance.MusicSource;
        game.RunUntil(() => music.Clip?.Name == intro);
        var (started, length) = (Time.RealNow, AudioClip.Named(intro).Length);
        game.RunUntil(() => music.Clip?.Name != intro);
        // Only the menu is timed. An intro of 10 seconds would have to give way between 9.8 and
        // 10.
        if (menu is not null) Assert.InRange(Time.RealNow - started, 0.98 * length, length);
        // One and a half lengths go past the loop's end, so a clip that played only once would
        // have stopped.
        game.Run(AudioClip.Named(loop).Length * 1.5f);
        Assert.Equal((loop, true), (music.Clip?.Name, music.IsPlaying));
        Assert.Contains(loop, game.Heard);
    }

    [Fact]
    public void A_level_of_several_tiers_plays_the_run_music_on_a_loop_without_an_intro()
    {
        // Two tiers are the fewest that make the first tier not the last, where the boss music
        // belongs.
        using var run = new TestRun(new Fixture { Tiers = 2 });
        var music = AudioManager.Instance.MusicSource;
        Assert.Equal(("gameplay", true), (music.Clip?.Name, music.Loop));
        Assert.DoesNotContain("gameplay_boss_intro", run.Host.Heard);
    }
}
