/*
 * Counts a car's damage from collisions and weapon hits and shows it as smoke, then as fire. Both
 * kinds of hit add through AddDamageContacts to SumContacts, whose setter publishes the new total
 * to SyncSumContacts. OnPhysicsStep compares that total with maxHP and places each effect once, as
 * _flagsStateCar records. Rockets skip the count and go straight to DetectionAuto. Two timed gates
 * limit how often collisions and trigger hits are taken.
 */
namespace Trundale.Game.Vehicle;

public sealed partial class CarLogick : IContactListener, ITriggerListener
{
    private const int StageCount = 3;
    private const int SmokeStage = 0;
    private const int FireStage = 1;
    private const int WreckStage = 2;
    /// <summary>
    /// In metres a second, like currentDamage, so 15 is 54 km/h; FastCarKmh is compared with the
    /// driving model's speed instead.
    /// </summary>
    private const float MinimumDamagingSpeed = 15;
    private const float FastCarKmh = 40;
    private const float HitCooldownSeconds = 0.5f;
    private const float KnockedPropLifeSeconds = 4;
    private const int MeleeDamage = 10;
    private const int BulletDamage = 15;

    // Tags and names that the props, characters and their weapons carry.
    private const string KnockDownPropTag = Tags.Snosimoe;
    private const string CharacterTag = Tags.Player;
    private const string PedestrianTag = Tags.Character;
    private const string MeleeTag = Tags.HitCol;
    private const string BotShotTag = Tags.PeredBota;
    private const string BotBulletName = "bullet bota(Clone)";
    private const string RocketTag = Tags.AI;
    private const string RocketName = "raketa(Clone)";
    private const string TankRocketName = "raketa tank(Clone)";

    private int _sumContacts;
    private bool[] _flagsStateCar = new bool[StageCount];
    /// <summary>
    /// This gate is for trigger hits and the next for collisions; each closes when one is taken and
    /// a timer opens it again, so neither kind holds up the other.
    /// </summary>
    private bool _isCanBeHitted = true;
    private bool _isCanCollision = true;

    /// <summary>Smoke above half of it, fire above it; an instant wreck sets it to 0.</summary>
    public int maxHP = 1000;

    /// <summary>The relative speed of the last collision in m/s, halved for a pedestrian.</summary>
    public float currentDamage;

    /// <summary>While true the car takes no damage, loses no wheel and cannot be wrecked by hits.</summary>
    public bool isInsideSafeZone;

    public AudioSource? _carHitsAudioSource;

    /// <summary>Raised on every change of <see cref="SumContacts"/>.</summary>
    public event Action? OnCarGetDMG;

    /// <summary>The damage, the same on every client; the last client to add some wins.</summary>
    public int SumContacts
    {
        get => _sumContacts;
        set
        {
            if (value == _sumContacts)
                return;
            // Listeners run before the new total is sent, so one that reads SumContacts here still
            // gets the old total. The setter does not store the value itself: SyncSumContacts
            // does, and keeps it at 0 or more.
            OnCarGetDMG?.Invoke();
            RequestToSyncSumContacts(value);
            _gasolineControl?.razbitost = value;
        }
    }

    /// <summary>0 smoke shown, 1 fire shown, 2 wrecked.</summary>
    public IReadOnlyList<bool> FlagsStateCar => _flagsStateCar;

    /// <summary>
    /// Zero and negative amounts are dropped, so this path can only raise the damage; RepairAuto
    /// lowers it by setting SumContacts to 0.
    /// </summary>
    public void AddDamageContacts(int amount)
    {
        if (amount > 0)
            SumContacts += amount;
    }

    public void RequestToSyncSumContacts(int damage) => Publish(nameof(SyncSumContacts), damage);

    /// <summary>Damage, which whoever saw the knock adds; never below nothing.</summary>
    [Remote(Sender.Anyone)]
    public void SyncSumContacts(int damage) => _sumContacts = Math.Max(0, damage);

    public void OnContactEnter(in Contact contact)
    {
        if (!IsOwnedHere)
            return;
        var other = contact.OtherNode;
        var isGround = contact.Other.Node.Layer == Layers.Ground;
        // Comes before the cooldown check, so that a bump during the delay still ends the cruise.
        // Touching the ground does not.
        if (CruiseActive && !isGround)
            CruiseActive_OnOff(false);
        if (!_isCanCollision)
            return;
        _isCanCollision = false;
        CallAfter(Settings.CollisionDelay, () => _isCanCollision = true);

        if (other.Tag == KnockDownPropTag)
            KnockOver(other);
        currentDamage = contact.RelativeVelocity.Length();
        // Judged on the full speed, before a pedestrian's halving below.
        var hitsHard = currentDamage >= Settings.peopleDMGfromCarVelocity;
        if (other.Tag == CharacterTag && hitsHard && IsDrivenOrMoving())
            other.Get<IKnockedByCar>()?.KnockedByCar(this, contact);
        if (other.Tag == PedestrianTag)
        {
            // The halved speed also decides the car's own damage: hitting a pedestrian at 24 m/s
            // leaves 12, under the minimum of 15, while 30 m/s leaves 15 and counts.
            currentDamage /= 2;
            if (hitsHard || IsFast())
                other.Get<IKnockedByCar>()?.KnockedByCar(this, contact);
        }
        // The cast drops the fraction, so a product below 1 becomes 0 and AddDamageContacts
        // ignores it.
        if (currentDamage >= MinimumDamagingSpeed && !isGround && !isInsideSafeZone)
            AddDamageContacts((int)(Settings.carCollisionDMG * currentDamage * BodyShare()));
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!_isCanBeHitted)
            return;
        _isCanBeHitted = false;
        CallAfter(HitCooldownSeconds, () => _isCanBeHitted = true);
        var node = other.Node;
        if (isInsideSafeZone)
            return;
        // The last test reads as the rocket tag together with either of the two names, since "or"
        // joins the patterns and not the conditions.
        if (node.Tag == MeleeTag)
            TakeHit(MeleeDamage, MobileController.Current.hitMetalByMeleeWeapon);
        else if (node.Tag == BotShotTag && node.Name == BotBulletName)
            TakeHit(BulletDamage, MobileController.Current.hitMetalByGun);
        else if (node.Tag == RocketTag && node.Name is RocketName or TankRocketName)
            DetectionAuto();
    }

    /// <summary>
    /// The flags make each effect appear once until RepairAuto clears them. With maxHP at 1000,
    /// smoke comes at 501 and fire at 1001; in bullets of 15, that is the 34th and the 67th. A jump
    /// from 400 to 1200 passes both tests in one step, and the new smoke is destroyed again as the
    /// fire is placed.
    /// </summary>
    protected override void OnPhysicsStep()
    {
        if (_sumContacts > maxHP / 2 && !_flagsStateCar[SmokeStage])
        {
            _flagsStateCar[SmokeStage] = true;
            smoke = PlaceEffect(crashSmoke, transCrashL1);
        }
        if (_sumContacts > maxHP && !_flagsStateCar[FireStage])
        {
            _flagsStateCar[FireStage] = true;
            smoke?.Destroy();
            fire = PlaceEffect(crashFire, transCrashL2);
        }
    }

    protected override void OnMasterChanged(RoomPlayer newMaster)
    {
        // Only the client that has just become master sends its total, so the others take over a
        // single value.
        if (Net.IsMaster)
            RequestToSyncSumContacts(_sumContacts);
    }

    /// <summary>
    /// An audio source that is already assigned is kept. The explosion in a wreck plays through
    /// this one too, and without it hits are silent.
    /// </summary>
    private void StartDamage() =>
        _carHitsAudioSource ??= CreateAudioSource.NewAudioSource(
            MobileController.Current.audioMixer_carHit,
            null,
            Node,
            "Hit Sound AudioSource",
            minDistance: 5,
            maxDistance: 10,
            volume: 1,
            clip: null
        );

    private void TakeHit(int damage, AudioClip sound)
    {
        AddDamageContacts(damage);
        PlayHitSound(sound);
    }

    private void PlayHitSound(AudioClip clip)
    {
        if (UserSettings.SoundEnabled && _carHitsAudioSource is { IsActiveAndEnabled: true } source)
            source.PlayOneShot(clip);
    }

    /// <summary>
    /// Speed plays no part: a car that can be controlled counts even at rest, as does one with a
    /// traffic driver or an autopilot.
    /// </summary>
    private bool IsDrivenOrMoving() =>
        _carController is { canControl: true }
        || Node.Get<ITrafficCarDriver>() is not null
        || Node.Get<IAutopilot>() is not null;

    /// <summary>
    /// A tram is judged by whether it moves at all, other cars by the model's own speed: 40 there
    /// is 52 on the display at a factor of 1.3.
    /// </summary>
    private bool IsFast() =>
        Node.Get<IMovingTram>() is { } tram ? tram.IsMovingNow : _carController is { speed: >= FastCarKmh };

    private static void KnockOver(Node prop)
    {
        // Without its tag the prop no longer matches in OnContactEnter, so it is knocked over only
        // once.
        prop.Tag = "Untagged";
        if (prop.Get<Body>() is null)
            prop.Add<Body>();
        prop.Destroy(KnockedPropLifeSeconds);
    }

    // The sturdy body of the garage's shop halves what a player's garage bus takes.
    private float BodyShare() =>
        Node.Get<GasolineControl>() is not null
        && !GasolineControl.IsDreamCarDriven
        && BusUpgrades.Has(BusUpgrades.SturdyBody)
            ? BusUpgrades.SturdyDamageShare
            : 1;
}
