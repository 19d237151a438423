namespace Trundale.Content.Sounds;

/// <summary>Wires sound into scenes and vehicles.</summary>
public static class SceneAudio
{
    public static void Register(ResourceCatalog resources)
    {
        foreach (var clip in (AudioClip[])[Clips.Click, Clips.Hit, Clips.Coins, Clips.Reward])
            resources.Add($"{SoundPlayer.Folder}/{clip.Name}", () => clip);
        foreach (var playlist in (Playlist[])[Playlist.Menu, Playlist.Game])
        {
            // The music player's draw stops short of a list's last entry, so each list closes with its first tune again.
            var tunes = Tunes.Of(playlist);
            foreach (var (index, clip) in tunes.Append(tunes[0]).Index())
                resources.Add($"Music/{playlist}/{index}", () => clip);
        }
    }

    /// <summary>Adds the music player, the sound player and their settings applier.</summary>
    public static Node AddPlayers(Node parent, bool isMenu)
    {
        var mixer = GameMixer.Current;
        var audio = parent.AddChild("Audio");
        var music = audio.AddChild("Music");
        music.Add(new AudioSource { Group = mixer.Music });
        music.Add(new MusicPlayer { InGame = !isMenu });
        var sounds = audio.AddChild("Sounds");
        sounds.Add(new AudioSource { Group = mixer.MenuSound, IgnoresListenerPause = true });
        sounds.Add<SoundPlayer>();
        audio.Add<SoundSettingsController>();
        return audio;
    }

    /// <summary>Adds the car radio of a driving scene.</summary>
    /// <param name="panel">The HUD's station panel.</param>
    /// <param name="buttons">Its buttons: rock, electro, rap, pop and off.</param>
    public static RadioControl AddRadio(Node parent, Node panel, Node[] buttons)
    {
        var radio = parent.AddChild("Radio");
        radio.Add(new AudioSource { Group = GameMixer.Current.Radio });
        return radio.Add(
            new RadioControl
            {
                radioWidjet = panel,
                offers = buttons,
                rockStationClips = Tunes.Of(Playlist.Rock),
                electroStationClips = Tunes.Of(Playlist.Electro),
                rapStationClips = Tunes.Of(Playlist.Rap),
                popStationClips = Tunes.Of(Playlist.Pop),
            }
        );
    }
}
