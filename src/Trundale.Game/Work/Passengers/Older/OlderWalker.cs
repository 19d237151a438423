namespace Trundale.Game.Work;

/// <summary>
/// What the older passenger figures share: a walk straight at a target without the navigation mesh, a short hit
/// reaction, three knocks of health, and on death a note or two dropped where they fell.
/// </summary>
public sealed class OlderWalker(Component owner)
{
    public const string ArmUp = "ArmUp";
    public const string Direction = "Direction";
    public const string GetHit = "GetHit";
    public const string Death = "Death";

    /// <summary>Seconds a hit reaction lasts, and the seconds dropped money and health lie before they go.</summary>
    public const float HitSeconds = 0.4f;

    public const float MoneySeconds = 25;
    public const float HealthSeconds = 40;

    /// <summary>Metres above the ground at which a dropped health pack floats.</summary>
    private const float HealthHeight = 0.7f;

    private const float TurnRate = 10;
    public const int FullHealth = 3;

    public Animator? animator;

    /// <summary>Metres a second.</summary>
    public float speedWalk = 1;

    public bool myDeath;
    public int bot_health = FullHealth;

    /// <summary>Seconds of hit reaction left.</summary>
    public float time_hit;

    public Vector3 startPosition;
    public Quaternion startRotation = Quaternion.Identity;

    public Template[] moneyTemplates = [];
    public Template[] healthTemplates = [];

    private Node Node => owner.Node;

    public void RecordStart() => (startPosition, startRotation) = (Node.Position, Node.Rotation);

    /// <summary>One step of the walk: turned towards the target, upright, and moved straight at it, stopping on it.</summary>
    public void WalkTowards(Vector3 target, float delta)
    {
        animator?.SetBool(ArmUp, false);
        animator?.SetFloat(Direction, 1);
        TurnTowards(target, delta);
        Node.Position = VectorMaths.MoveTowards(Node.Position, target, speedWalk * delta);
    }

    public void TurnTowards(Vector3 target, float delta)
    {
        var toTarget = (target - Node.Position) with { Y = 0 };
        if (toTarget.LengthSquared() < 1e-6f)
            return;
        var turned = Quaternion.Slerp(
            Node.Rotation,
            Quaternion.LookRotation(toTarget),
            Math.Clamp(TurnRate * delta, 0, 1)
        );
        Node.EulerAngles = turned.EulerAngles with { X = 0 };
    }

    public void Idle()
    {
        animator?.SetBool(ArmUp, false);
        animator?.SetFloat(Direction, 0);
    }

    public void CountDownHit(float delta)
    {
        time_hit -= delta;
        if (time_hit > 0)
            return;
        time_hit = 0;
        animator?.SetBool(GetHit, false);
    }

    /// <summary>
    /// Counts the hit reaction down; whether the figure may act this step. When its health is gone it dies, by the
    /// figure's own death, and may not.
    /// </summary>
    public bool Lives(float delta, Action die)
    {
        CountDownHit(delta);
        if (myDeath)
            return false;
        if (bot_health > 0)
            return true;
        die();
        return false;
    }

    /// <summary>A fist's zone knocks it; a bot's shot kills it at once.</summary>
    public void TakeTrigger(Collider other, Action die)
    {
        if (myDeath)
            return;
        if (other.Node.Tag == Tags.HitCol)
            TryHit();
        else if (other.Node.Tag == Tags.PeredBota)
            die();
    }

    /// <summary>A knock while it is not still reeling from the last one.</summary>
    public bool TryHit()
    {
        if (myDeath || time_hit > 0)
            return false;
        bot_health--;
        time_hit = HitSeconds;
        animator?.SetBool(GetHit, true);
        return true;
    }

    /// <summary>It falls; unless told otherwise it drops a note, and one time in ten a health pack.</summary>
    public void Die(bool dropsLoot = true)
    {
        if (myDeath)
            return;
        myDeath = true;
        if (Node.Get<Body>() is { } body)
            body.IsKinematic = true;
        foreach (var collider in Node.AllInChildren<Collider>())
            collider.Enabled = false;
        animator?.SetBool(Death, true);
        if (!dropsLoot)
            return;
        if (moneyTemplates.Length > 0)
        {
            var money = moneyTemplates[Rng.Range(0, moneyTemplates.Length)];
            money.Instantiate(Node.Position, Quaternion.Identity).Destroy(MoneySeconds);
        }
        if (healthTemplates.Length > 0 && Rng.Range(0, 10) == 0)
        {
            var health = healthTemplates[Rng.Range(0, healthTemplates.Length)];
            var at = Node.Position with { Y = HealthHeight };
            health.Instantiate(at, Quaternion.Identity).Destroy(HealthSeconds);
        }
    }

    /// <summary>Back on its feet where it started, at full health.</summary>
    public void Revive()
    {
        (myDeath, bot_health, time_hit) = (false, FullHealth, 0);
        if (Node.Get<Body>() is { } body)
            body.IsKinematic = false;
        foreach (var collider in Node.AllInChildren<Collider>(includeHidden: true))
            collider.Enabled = true;
        animator?.SetBool(Death, false);
        Node.SetPose(startPosition, startRotation);
    }
}
