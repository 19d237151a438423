namespace Trundale.Game.City;

/// <summary>
/// One of the boxes round a traffic car that notice people, other cars and props that fall over; while one holds
/// something, its driver probes with rays.
/// </summary>
public sealed class SimpleObstacleDetector : Component, ITriggerListener
{
    /// <summary>The box ahead of the car, which also remembers what entered it.</summary>
    public bool isFront;

    public bool isObstacleDetected;
    public Collider? frontObstacleCollider;

    // What has entered and not yet left; a body that is hidden or destroyed sends no exit, so it is let go of here.
    private Collider? inside;

    /// <summary>Whether the box still holds something that is there.</summary>
    public bool HoldsObstacle
    {
        get
        {
            if (!isObstacleDetected)
                return false;
            if (inside.IsAlive() && inside.IsActiveAndEnabled)
                return true;
            Clear();
            return false;
        }
    }

    public static bool IsObstacle(Collider other)
    {
        var tag = other.Body?.Node.Tag ?? other.Node.Tag;
        return !other.IsTrigger
            && (tag is Tags.Character or Tags.AI or Tags.Snosimoe || other.Node.Tag == Tags.Snosimoe);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!IsObstacle(other))
            return;
        inside = other;
        isObstacleDetected = true;
        if (isFront)
            frontObstacleCollider = other;
    }

    // A single flag, as a driver reads it: the exit of one of two obstacles clears it, and the next step's stay of
    // the other sets it again.
    public void OnTriggerStay(Collider other)
    {
        if (!isObstacleDetected)
            OnTriggerEnter(other);
    }

    public void OnTriggerExit(Collider other)
    {
        if (IsObstacle(other))
            Clear();
    }

    public void Clear()
    {
        (isObstacleDetected, frontObstacleCollider, inside) = (false, null, null);
    }
}
