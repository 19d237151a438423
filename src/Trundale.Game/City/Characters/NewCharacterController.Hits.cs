namespace Trundale.Game.City;

// Hits, by fists, shots and cars, and the sound they make.
public sealed partial class NewCharacterController : IKnockedByCar
{
    private const float ImmunitySeconds = 0.61f;

    // Below this a hit kills.
    public const int LeastLivingHealth = 2;

    // A knock by a car throws the figure this far to the side and on, this high, for this long: metres and seconds.
    private const float ThrowSideMetres = 3.2f;
    private const float ThrowOnMetres = 2.5f;
    private const float ThrowHeightMetres = 0.8f;
    private const float ThrowSeconds = 0.55f;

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

    /// <summary>A car ran into a walker, which jumps aside and counts for the daily task. The car's owner calls it.</summary>
    public void HitByCar(CarLogick car)
    {
        if (_state != EnumCharacterState.Normal || normalStateB is null)
            return;
        DailyTasksControl.Instance?.PlusDailyTask(DailyTaskIds.Pedestrian);
        normalStateB._tempVector = car.Node.EulerAngles;
        normalStateB.jumpSide = Vector3.Dot(car.Node.Right, Node.Position - car.Node.Position) < 0 ? -1 : 1;
        normalStateB.SideJump();
    }

    // The car logic tells a hard knock of a figure alone; it hurts the character and throws it clear of the car.
    public void KnockedByCar(CarLogick car, in Contact contact)
    {
        OnHitSync();
        if (IsActiveAndEnabled)
            StartRoutine(ThrowClear(car.Node));
    }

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

    // A body that yields to the car would ride on its bumper; instead the knock carries the figure off to the side
    // the car struck it on, in a short hop, through which it neither collides nor is carried by the solver.
    private IEnumerable<Wait> ThrowClear(Node car)
    {
        var from = Node.Position;
        var away = Vector3.Dot(car.Right, from - car.Position) < 0 ? -car.Right : car.Right;
        var to = from + Flat(away) * ThrowSideMetres + Flat(car.Forward) * ThrowOnMetres;
        if (characterRigidbody is { } body)
            (body.IsKinematic, body.Velocity) = (true, Vector3.Zero);
        _capsuleColider?.Enabled = false;
        for (var flown = 0f; flown < ThrowSeconds; flown += Time.Delta)
        {
            var share = flown / ThrowSeconds;
            Node.Position =
                Vector3.Lerp(from, to, share) + Vector3.UnitY * (ThrowHeightMetres * 4 * share * (1 - share));
            yield return Wait.NextFrame;
        }
        Node.Position = to;
        // The dead stay as the death state leaves them: lying, with nothing to collide.
        if (_state == EnumCharacterState.Death)
            yield break;
        characterRigidbody?.IsKinematic = false;
        _capsuleColider?.Enabled = true;
    }

    private static Vector3 Flat(Vector3 direction) =>
        direction with { Y = 0 } is var flat && flat.LengthSquared() > 1e-6f ? Vector3.Normalize(flat) : Vector3.Zero;

    private IEnumerable<Wait> ResetCanBeHittedValue()
    {
        yield return Wait.Seconds(ImmunitySeconds);
        isCanBeHitted = true;
        animationSync.getHit = 0;
    }
}
