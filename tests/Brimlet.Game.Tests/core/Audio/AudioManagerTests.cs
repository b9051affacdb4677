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
    private readonly GameHost _game = new();

    private static AudioSource Music => AudioManager.Instance.MusicSource;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_audio_type_has_its_clip_and_the_music_that_repeats_is_a_loop()
    {
        Assert.All([.. Clips<UIAudioType>(), .. Clips<CharacterAudioType>(), .. Clips<EnemyAudioType>()], IsEffect);
        Assert.All([.. Clips<InteractableAudioType>(), .. Clips<TrapAudioType>()], IsEffect);
        Assert.All(Clips<BgmAudioType>(), clip => Assert.Equal(!clip.Name.EndsWith("intro"), clip.Score.Loops));

        static void IsEffect(AudioClip clip) => Assert.InRange(clip.Length, 0.1f, 3);

        static IEnumerable<AudioClip> Clips<T>() where T : struct, Enum =>
            Enum.GetNames<T>().Where(name => name != "None").Select(AudioClip.Named);
    }

    [Fact]
    public void Music_fades_from_piece_to_piece_even_in_a_pause_and_the_last_request_wins()
    {
        Time.Scale = 0;
        AudioManager.Instance.PlayBGM(BgmAudioType.Menu_Loop);
        Assert.Equal(("menu_loop", 0f), (Music.Clip?.Name, Music.Volume));
        _game.Run(0.4f);

        AudioManager.Instance.PlayBGM(BgmAudioType.Gameplay);
        _game.Run(0.15f);
        Assert.InRange(Music.Volume, 0.1f, 0.2f);
        AudioManager.Instance.PlayBGM(BgmAudioType.Gameplay_Tutorial);
        AudioManager.Instance.PlayBGM(null, enableFade: true, enableLoop: false);
        _game.Run(0.6f);

        Assert.Equal(("gameplay_tutorial", AudioManager.MusicVolume, true), (Music.Clip?.Name, Music.Volume, Music.Loop));
        Assert.DoesNotContain("gameplay", _game.Heard);
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    public void All_is_mute_for_a_second_and_then_each_switch_rules_its_own_sources(int? storedMusic, bool isMusicOn)
    {
        if (storedMusic is { } stored) Preferences.Current.SetInt(PlayerPrefsConstants.BgmOn, stored);
        var effects = AudioManager.Instance.SfxSource;
        _game.Run(0.9f);
        Assert.True(Music.Mute && effects.Mute);
        _game.Run(0.2f);
        Assert.Equal((!isMusicOn, false), (Music.Mute, effects.Mute));

        SettingsManager.Instance.UpdateSfx(false);
        AudioManager.Instance.PlaySfx(UIAudioType.Countdown);
        Assert.DoesNotContain("countdown", _game.Heard);
        Assert.Equal(!isMusicOn, Music.Mute);
    }
}
