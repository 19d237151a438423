namespace Trundale.Game.City;

// Hits, by fists, shots and cars, and the sound they make.
public sealed partial class NewCharacterController : IKnockedByCar
{
    private const float ImmunitySeconds = 0.61f;

    // Below this a hit kills.
    public const int LeastLivingHealth = 2;

    private const float HitSoundMinDistance = 5;
    private const float HitSoundMaxDistance = 10;

    public AudioSource? _characterHitsAudioSource;

    /// <summary>Off for a moment after a hit, when hits are ignored.</summary>
    public bool isCanBeHitted
    {
        get;
        set
        {
            field = value;
            if (!value)
                StartRoutine(ResetCanBeHittedValue());
        }
    } = true;

    /// <summary>The base handling of a hit, on the client that heard it.</summary>
    public void TakeHit(int damage)
    {
        if (!isCanBeHitted)
            return;
        if (bot_health - damage < LeastLivingHealth)
        {
            if (bot_health != 0)
                bot_health = 0;
            state = EnumCharacterState.Death;
            return;
        }
        isCanBeHitted = false;
        if (damage != 0)
            bot_health -= damage;
        animationSync.getHit = 1;
        TryPlaySound(Singleton<MobileController>.Instance?.hitCharacterByMeleeWeaponOrGun);
    }

    /// <summary>A car ran into a walker, which jumps aside. The car's owner calls it.</summary>
    public void HitByCar(CarLogick car)
    {
        if (_state != EnumCharacterState.Normal || normalStateB is null)
            return;
        PedestrianKnocked?.Invoke();
        normalStateB._tempVector = car.Node.EulerAngles;
        normalStateB.jumpSide = Vector3.Dot(car.Node.Right, Node.Position - car.Node.Position) < 0 ? -1 : 1;
        normalStateB.SideJump();
    }

    // The car logic tells a hard knock of a figure alone; it both hurts the character and throws a walker aside.
    public void KnockedByCar(CarLogick car, in Contact contact)
    {
        OnHitSync();
        HitByCar(car);
    }

    /// <summary>A walker was knocked aside by a car: the daily tasks count it.</summary>
    public static event Action? PedestrianKnocked;

    public void TryPlaySound(AudioClip? clip)
    {
        if (!UserSettings.SoundEnabled || clip is null || _characterHitsAudioSource is not { } source)
            return;
        source.Volume = 1;
        if (source.Node.IsActiveInHierarchy)
            source.PlayOneShot(clip);
    }

    private void MakeHitSound() =>
        _characterHitsAudioSource = Node.AddChild("Hit Sound AudioSource")
            .Add(
                new AudioSource
                {
                    Group = Singleton<MobileController>.Instance?.audioMixer_characterHit,
                    MinDistance = HitSoundMinDistance,
                    MaxDistance = HitSoundMaxDistance,
                    SpatialBlend = 1,
                    Volume = 1,
                }
            );

    private IEnumerable<Wait> ResetCanBeHittedValue()
    {
        yield return Wait.Seconds(ImmunitySeconds);
        isCanBeHitted = true;
        animationSync.getHit = 0;
    }
}
