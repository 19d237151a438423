/*
 * Checks that the menu music and the radio obey the user settings, judged by the audio source on
 * each player's node. The tests write the static settings first, then add the audio players to the
 * shared scene, then run the host, because playback needs frames to start. Later settings are
 * changed on the live players.
 */
using Trundale.Content;
using Trundale.Content.Sounds;
using Trundale.Tests;

namespace Trundale.Game.Tests.Sounds;

public sealed class RadioTests : IDisposable
{
    private readonly TestHost game = new(new GameContent([], TrundaleContent.Game.Resources));
    private readonly Node scene = new("Scene");

    public void Dispose() => game.Dispose();

    [Fact]
    public void MenuMusicFollowsItsSettings()
    {
        UserSettings.MusicEnabled = true;
        scene.Add<NMenu>();
        SceneAudio.AddPlayers(scene, isMenu: true);
        var music = Singleton<MusicPlayer>.Required.Node.Require<AudioSource>();
        game.RunSeconds(130);
        Assert.True(music.IsPlaying);
        Assert.Contains(music.Clip, Tunes.Of(Playlist.Menu));

        // No frame runs between these changes and their asserts, so the setters must reach the
        // mixer and the player at once.
        UserSettings.MusicVolume = 0.5f;
        Assert.Equal(-20, GameMixer.Current.Music.Decibels);
        UserSettings.MusicEnabled = false;
        Assert.False(music.IsPlaying);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AStationChosenAfterSwitchingOffPlaysItsOwnMusic(bool byOffButton)
    {
        UserSettings.RadioEnabled = true;
        SceneAudio.AddPlayers(scene, isMenu: false);
        var radio = SceneAudio.AddRadio(scene, scene.AddChild("Panel"), []);
        var source = radio.Node.Require<AudioSource>();
        game.RunFrames(2);
        Assert.True(source.IsPlaying);
        Assert.True(Singleton<MusicPlayer>.Required.Node.Require<AudioSource>().Mute);

        if (byOffButton)
            radio.NoneRadio_Click();
        else
            UserSettings.RadioEnabled = false;
        game.RunFrames(2);
        Assert.False(source.IsPlaying);

        // The setting is not turned back on here, so the click itself has to revive a radio that
        // was switched off either way.
        radio.Radio3_Click();
        game.RunFrames();
        Assert.True(source.IsPlaying && !source.Mute);
        Assert.Contains(source.Clip, Tunes.Of(Playlist.Rap));
    }
}
