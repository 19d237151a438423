/*
 * Builds the MobileController that carries the game's settings, mixer groups, clips and handling
 * tables, by assigning them to its fields from static sources such as DesignerAssets, GameMixer,
 * Clips and Handling. The class computes nothing and keeps no state of its own. A further shared
 * asset therefore needs a field on the controller and a line in the initializer.
 */
using Trundale.Content.Sounds;
using Trundale.Content.Tables;

namespace Trundale.Content;

/// <summary>Gives a scene its hub, filled with the shared tables and sounds.</summary>
public static class Hub
{
    /// <summary>
    /// Returns the controller itself, not the node it sits on. It does not look for an earlier hub,
    /// so each call adds a new Hub and a new Skidmarks child to the root.
    /// </summary>
    public static MobileController Build(Node root)
    {
        // Read once, so that the groups below come from the same mixer.
        var mixer = GameMixer.Current;
        // The initializer runs before Add, so the controller joins its node with these fields
        // already set. The Skidmarks node is made while the initializer runs and hangs from the
        // root beside the hub, not beneath it.
        return root.AddChild("Hub")
            .Add(
                new MobileController
                {
                    Settings = DesignerAssets.Game,
                    botsSettings = DesignerAssets.Bots,
                    audioMixer_Master = mixer.Master,
                    audioMixer_Music = mixer.Music,
                    audioMixer_MenuSound = mixer.MenuSound,
                    audioMixer_Radio = mixer.Radio,
                    audioMixer_carEngine = mixer.CarEngine,
                    audioMixer_carHit = mixer.CarHit,
                    audioMixer_carBrake = mixer.CarBrake,
                    audioMixer_carSkid = mixer.CarSkid,
                    audioMixer_carWind = mixer.CarWind,
                    audioMixer_carExhaust = mixer.CarExhaust,
                    audioMixer_carCrash = mixer.CarCrash,
                    audioMixer_carNOS = mixer.CarNos,
                    audioMixer_carNOS_Blow = mixer.CarNosBlow,
                    audioMixer_carTurbo = mixer.CarTurbo,
                    audioMixer_carIndicator = mixer.CarIndicator,
                    audioMixer_carBump = mixer.CarBump,
                    audioMixer_characterHit = mixer.CharacterHit,
                    crashClips = Clips.Crashes,
                    blowoutClip = Clips.Blowouts,
                    brakeClip = Clips.Brake,
                    NOSClip = Clips.Nos,
                    windClip = Clips.Wind,
                    turboClip = Clips.Turbo,
                    indicatorClip = Clips.Indicator,
                    bumpClip = Clips.Bump,
                    hitMetalByGun = Clips.HitMetalByGun,
                    hitMetalByMeleeWeapon = Clips.HitMetalByMeleeWeapon,
                    carExplosion = Clips.CarExplosion,
                    hitCharacterByMeleeWeaponOrGun = Clips.HitCharacter,
                    carBehaviorAssets = Handling.Presets,
                    physicsFrictions = Handling.GroundRows,
                    skidmarksManager = root.AddChild("Skidmarks").Add<Skidmarks>(),
                }
            );
    }
}
