namespace Trundale.Game.Work;

/// <summary>A roadside passenger: raises an arm when its vehicle comes near and walks in when it is close.</summary>
public sealed class PassengerAI : Component, ITriggerListener
{
    /// <summary>10 m and 4 m, squared: where the arm goes up, and where it walks in.</summary>
    private const float WavesWithinSquared = 100;

    private const float WalksWithinSquared = 16;

    private const float RemoveSeconds = 2;
    private const float RemoveAfterDeathSeconds = 5;

    /// <summary>The progress counters that hits and shots add to, each up to this.</summary>
    public const int ProgressCap = 100;

    public const string BulletTag = "bullet";
    public const string StrengthKey = "SilaProgress";
    public const string ShootingKey = "StrelbaProgress";
    public const string KillsKey = "SumKills";

    public readonly OlderWalker walker;

    public Node? cur_target;

    private bool isLeaving;

    // Made once, so that no step allocates one.
    private readonly Action die;

    public PassengerAI()
    {
        walker = new OlderWalker(this);
        die = Die;
    }

    protected override void OnStart() => walker.RecordStart();

    /// <summary>Handed to a taxi; it changes nothing in how it behaves.</summary>
    public void TransferToTaxiContr() { }

    protected override void OnPhysicsStep()
    {
        var delta = Time.Delta;
        if (!walker.Lives(delta, die) || cur_target is null)
            return;
        var distance = Vector3.DistanceSquared(Node.Position, cur_target.Position);
        if (distance > WavesWithinSquared)
            walker.Idle();
        else if (distance > WalksWithinSquared)
        {
            walker.animator?.SetBool(OlderWalker.ArmUp, true);
            walker.TurnTowards(cur_target.Position, delta);
        }
        else
        {
            walker.WalkTowards(cur_target.Position, delta);
            if (!isLeaving)
                (Node.Parent ?? Node).Destroy(RemoveSeconds);
            isLeaving = true;
        }
    }

    private void Die()
    {
        walker.Die();
        Prefs.SetInt(KillsKey, Prefs.GetInt(KillsKey) + 1);
        (Node.Parent ?? Node).Destroy(RemoveAfterDeathSeconds);
    }

    private static void CountUp(string key)
    {
        if (Prefs.GetInt(key) < ProgressCap)
            Prefs.SetInt(key, Prefs.GetInt(key) + 1);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (walker.myDeath)
            return;
        var tag = other.Node.Tag;
        if (tag is Tags.HitCol or BulletTag && walker.TryHit())
            CountUp(tag == Tags.HitCol ? StrengthKey : ShootingKey);
        else if (tag == Tags.PeredBota)
            Die();
    }

    public void OnTriggerExit(Collider other) { }
}
