/*
 * Runs the figure from the physics step, which counts down the hit reaction, picks the pose by the
 * distance to cur_target and then checks bot_health. Hits arrive through the OnHit remote or
 * through a trigger and lower the health, while the death they cause waits for the next physics
 * step. A collider tagged PeredBota kills at once instead. Both callers of Die test myDeath first,
 * so the drop and the removal happen once.
 */
namespace Trundale.Game.Work;

/// <summary>
/// The older roadside taxi passenger, a figure placed in a scene: it waves at its target from 4 to 10 m away, takes
/// hits and dies with a money drop. The taxi work does not use it.
/// </summary>
public sealed class TaxiPassengerBehaviour : NetworkComponent, ITriggerListener
{
    /// <summary>The older figures' arm and step, on the animator of today's figures.</summary>
    public const string ArmUpParameter = CharacterParameters.ArmUp;

    public const string DirectionParameter = CharacterParameters.WalkMode;

    public const string HitSound = "hit";

    // Squared metres: farther than 10 m it idles, nearer than 4 m it keeps its pose.
    private const float IdleBeyondSquared = 100;
    private const float WaveBeyondSquared = 16;

    private const float TurnRate = 10;
    private const float HitSeconds = 0.4f;
    private const float MoneySeconds = 25;
    private const float HealthSeconds = 40;
    private const float HealthDropHeight = 0.7f;
    private const int HealthDropOneIn = 10;
    private const float RemoveAfterSeconds = 5;

    /// <summary>The mark over the figure, with an animator of its own.</summary>
    public Node? exclamationPoint;

    /// <summary>What the figure waves at.</summary>
    public Node? cur_target;

    public float speedWalk = 1;
    public bool myDeath;
    public int bot_health = 3;
    public Template[] moneyTemplates = [];
    public Template[] healthTemplates = [];

    /// <summary>Seconds of hit reaction left.</summary>
    public float time_hit;

    private Animator? _animator;
    private Animator? _markAnimator;

    protected override void OnStart()
    {
        _animator = Node.Get<Animator>();
        _markAnimator = exclamationPoint?.Get<Animator>();
        _animator?.SetFloat(DirectionParameter, 0);
    }

    protected override void OnPhysicsStep()
    {
        // This comes before the myDeath test, so a dead figure still leaves its hit reaction when
        // the time is up.
        time_hit -= Time.Delta;
        if (time_hit <= 0)
        {
            time_hit = 0;
            _animator?.SetBool(CharacterParameters.GetHit, false);
        }
        if (myDeath)
            return;
        if (cur_target is { } target && target.IsAlive())
        {
            // At 11 m the square is 121 and the figure idles; at 5 m it is 25 and it waves; at 3 m
            // it is 9 and neither branch runs.
            var squared = Vector3.DistanceSquared(Node.Position, target.Position);
            if (squared > IdleBeyondSquared)
            {
                _animator?.SetBool(ArmUpParameter, false);
                _animator?.SetFloat(DirectionParameter, 0);
            }
            else if (squared > WaveBeyondSquared)
                Wave(target);
        }
        if (bot_health <= 0)
            Die();
    }

    private void Wave(Node target)
    {
        _animator?.SetBool(ArmUpParameter, true);
        _markAnimator?.AppliesRootMotion = true;
        exclamationPoint?.SetActive(true);
        // Dropping the height keeps the turn level. A target straight above or below leaves no
        // direction to look in, hence the return.
        var toward = (target.Position - Node.Position).Flat;
        if (toward.IsNearlyZero)
            return;
        // The factor is a share of the angle still left: a step of 0.02 s turns the figure by a
        // fifth of it, so the turn slows as it nears the target.
        var turned = Quaternion.Slerp(Node.Rotation, Quaternion.LookRotation(toward), TurnRate * Time.Delta);
        // Clearing X can leave the quaternion shorter than unit length, so it is normalized again
        // before use.
        Node.Rotation = Quaternion.Normalize(turned with { X = 0 });
    }

    /// <summary>
    /// Counts every call, whereas the trigger path waits until time_hit has run out.
    /// </summary>
    [Remote(Sender.Master)]
    public void OnHit() => TakeHit();

    public void OnTriggerEnter(Collider other)
    {
        if (myDeath || !other.IsTrigger)
            return;
        // While time_hit runs, further hit colliders are ignored, so these contacts cost at most
        // one point per 0.4 s.
        if (other.Node.Tag == Tags.HitCol && time_hit <= 0)
            TakeHit();
        else if (other.Node.Tag == Tags.PeredBota)
            Die();
    }

    private void TakeHit()
    {
        // With the starting health of 3, the third hit brings it to 0 and the next physics step
        // calls Die.
        bot_health--;
        time_hit = HitSeconds;
        _animator?.SetBool(CharacterParameters.GetHit, true);
        SoundPlayer.Instance?.PlaySound(HitSound);
    }

    private void Die()
    {
        myDeath = true;
        Node.Get<Body>()?.IsKinematic = true;
        Node.Get<Collider>()?.Enabled = false;
        SoundPlayer.Instance?.PlaySound(HitSound);
        _animator?.SetBool(CharacterParameters.Death, true);
        DropMoney();
        // The parent is removed along with the figure, or the figure alone if it has none. In a
        // multiplayer scene a parent with a network view goes through Net.Destroy.
        var parent = Node.Parent ?? Node;
        if (MobileController.Instance is { itsMultiPlayerScene: true } && parent.Get<NetworkView>() is { } view)
            CallAfter(RemoveAfterSeconds, () => Net.Destroy(view));
        else
            parent.Destroy(RemoveAfterSeconds);
    }

    private void DropMoney()
    {
        if (moneyTemplates.Length > 0)
        {
            var money = Rng.Pick(moneyTemplates);
            money.Instantiate(Node.Position, Quaternion.Identity).Destroy(MoneySeconds);
        }
        // The draw gives 0 to 9, so health drops one time in ten, independently of the money.
        if (healthTemplates.Length > 0 && Rng.Range(0, HealthDropOneIn) == 0)
        {
            // The height replaces the figure's own Y and is not added to it.
            var at = Node.Position with { Y = HealthDropHeight };
            Rng.Pick(healthTemplates).Instantiate(at, Quaternion.Identity).Destroy(HealthSeconds);
        }
    }
}
