namespace Trundale.Content.Sounds;

/// <summary>The game's mixer. Clips are made at like levels; the balance between them is set here.</summary>
public sealed class GameMixer
{
    /// <summary>What the default volume settings give, for the second before the player's own are applied.</summary>
    private const float DefaultDecibels = -6;

    private static readonly PerRun<GameMixer> Shared = new(() => new GameMixer());

    private GameMixer()
    {
        var master = Master.AddGroup("Master", null, 0, "MasterVolume");
        Music = Master.AddGroup("Music", master, DefaultDecibels, MixerLevels.Music);
        Radio = Master.AddGroup("Radio", master, DefaultDecibels, MixerLevels.Radio);
        Effects = Master.AddGroup("Effects", master, DefaultDecibels, MixerLevels.Sound);
        MenuSound = Effect("Menu sound", -3);
        CarEngine = Effect("Engine", 0);
        CarHit = Effect("Hit", 0);
        CarBrake = Effect("Brake", 0);
        CarSkid = Effect("Skid", -4);
        CarWind = Effect("Wind", 0);
        CarExhaust = Effect("Exhaust", -4);
        CarCrash = Effect("Crash", 3);
        CarNos = Effect("Nitro", -2);
        CarNosBlow = Effect("Nitro blow-off", 0);
        CarTurbo = Effect("Turbo", -6);
        CarIndicator = Effect("Indicator", 0);
        CarBump = Effect("Bump", -3);
        CharacterHit = Effect("Character hit", 0);

        AudioMixerGroup Effect(string name, float decibels) => Master.AddGroup(name, Effects, decibels);
    }

    public static GameMixer Current => Shared.Value;

    public AudioMixer Master { get; } = new();
    public AudioMixerGroup Music { get; }
    public AudioMixerGroup Radio { get; }

    /// <summary>All that the sound volume governs; also the group for horns, doors and whatever has none of its own.</summary>
    public AudioMixerGroup Effects { get; }
    public AudioMixerGroup MenuSound { get; }
    public AudioMixerGroup CarEngine { get; }
    public AudioMixerGroup CarHit { get; }
    public AudioMixerGroup CarBrake { get; }
    public AudioMixerGroup CarSkid { get; }
    public AudioMixerGroup CarWind { get; }
    public AudioMixerGroup CarExhaust { get; }
    public AudioMixerGroup CarCrash { get; }
    public AudioMixerGroup CarNos { get; }
    public AudioMixerGroup CarNosBlow { get; }
    public AudioMixerGroup CarTurbo { get; }
    public AudioMixerGroup CarIndicator { get; }
    public AudioMixerGroup CarBump { get; }
    public AudioMixerGroup CharacterHit { get; }
}
