namespace Trundale.Game.City.Props;

/// <summary>
/// A road obstacle (a cone, a barrier) that a vehicle knocks loose; if it lies still when the vehicle leaves it, it is
/// fixed again where it lies, to be knocked loose by the next. The local player's first knock counts a daily task.
/// </summary>
public sealed class ObstacleCollisionCatcher : Component, ITriggerListener
{
    /// <summary>The obstacle-hit daily task.</summary>
    private const int ObstacleTask = 0;

    public Node? obstacle;
    public float sleepThreshold = 10;
    public float rigidbodyMass = 10;

    private Body? addedBody;

    public void OnTriggerEnter(Collider other)
    {
        if (obstacle is null || !obstacle.IsAlive() || obstacle.Get<Body>() is not null)
            return;
        var tag = TagOf(other);
        if (tag is not (Tags.AI or Tags.PlayerCar or Tags.PlayerCarBot or Tags.Player))
            return;
        if (obstacle.Get<BoxCollider>() is { } box)
        {
            box.Enabled = true;
            box.GivesWay = true;
        }
        if (tag == Tags.Player)
            return;
        addedBody = obstacle.Add(new Body { Mass = rigidbodyMass });
        var car = other.Body?.Node ?? other.Node.Parent;
        if (car is not null && Singleton<MobileController>.Instance?.player is { } player && car == player)
            DailyTasksControl.Instance?.PlusDailyTask(ObstacleTask);
    }

    public void OnTriggerExit(Collider other)
    {
        if (TagOf(other) is not (Tags.AI or Tags.PlayerCar or Tags.PlayerCarBot))
            return;
        if (addedBody is not null && addedBody.IsAlive() && addedBody.IsSleeping)
        {
            addedBody.Destroy();
            addedBody = null;
        }
    }

    private static string? TagOf(Collider other)
    {
        var own = other.Node.Tag;
        return string.IsNullOrEmpty(own) ? other.Body?.Node.Tag : own;
    }
}
