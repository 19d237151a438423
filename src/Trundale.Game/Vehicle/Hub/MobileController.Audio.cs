/*
 * Holds the mixer, its output groups and the sound clips for vehicles and characters as plain
 * data; nothing is loaded, routed or played here. Each field is required, so code that creates a
 * MobileController must set them all in its initializer or it does not compile, and a newly added
 * field puts the same demand on every such place.
 */
namespace Trundale.Game.Vehicle;

public sealed partial class MobileController
{
    public required AudioMixer audioMixer_Master;
    public required AudioMixerGroup audioMixer_Music;
    public required AudioMixerGroup audioMixer_MenuSound;
    public required AudioMixerGroup audioMixer_Radio;
    public required AudioMixerGroup audioMixer_carEngine;
    public required AudioMixerGroup audioMixer_carHit;
    public required AudioMixerGroup audioMixer_carBrake;
    public required AudioMixerGroup audioMixer_carSkid;
    public required AudioMixerGroup audioMixer_carWind;
    public required AudioMixerGroup audioMixer_carExhaust;
    public required AudioMixerGroup audioMixer_carCrash;
    public required AudioMixerGroup audioMixer_carNOS;
    public required AudioMixerGroup audioMixer_carNOS_Blow;
    public required AudioMixerGroup audioMixer_carTurbo;
    public required AudioMixerGroup audioMixer_carIndicator;
    public required AudioMixerGroup audioMixer_carBump;
    public required AudioMixerGroup audioMixer_characterHit;

    /// <summary>
    /// This and blowoutClip are lists despite the latter's singular name. An empty list satisfies
    /// required, so check Count before picking an entry.
    /// </summary>
    public required IReadOnlyList<AudioClip> crashClips;
    public required IReadOnlyList<AudioClip> blowoutClip;
    public required AudioClip brakeClip;
    public required AudioClip NOSClip;
    public required AudioClip windClip;
    public required AudioClip turboClip;
    public required AudioClip indicatorClip;
    public required AudioClip bumpClip;
    public required AudioClip hitMetalByGun;
    public required AudioClip hitMetalByMeleeWeapon;
    public required AudioClip carExplosion;
    public required AudioClip hitCharacterByMeleeWeaponOrGun;
}
