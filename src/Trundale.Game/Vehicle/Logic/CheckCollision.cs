/*
 * Turns trigger contacts into fuel tank damage: a contact starts a countdown that the physics step
 * runs down, and further contacts are dropped until it ends.
 */
namespace Trundale.Game.Vehicle;

/// <summary>Counts bumps of the player's car into the fuel tank's damage alone, at most one every three seconds.</summary>
public sealed class CheckCollision : Component, ITriggerListener
{
    private const float CooldownSeconds = 3;
    private const float SlowestCountedSpeed = 10;

    public float timeCollision;
    public GasolineControl? gasControl;

    public void OnTriggerEnter(Collider other)
    {
        if (timeCollision > 0)
            return;
        // Set before the contact is judged, so an ignored touch starts the wait too.
        timeCollision = CooldownSeconds;
        var speed = Node.GetInParents<Body>()?.Velocity.Length() ?? 0;
        // With no body above, speed reads 0 and nothing counts.
        var isIgnored =
            speed < SlowestCountedSpeed
            || other.Node.Tag == Tags.Snosimoe
            || (other.IsTrigger && other.Node.Tag is not (Tags.Character or Tags.AI));
        if (!isIgnored && gasControl is not null)
            gasControl.razbitost += 1;
    }

    protected override void OnPhysicsStep()
    {
        if (timeCollision > 0)
            timeCollision -= Time.Delta;
    }
}
