/*
 * A touch counts only on the client that owns the collider's NetworkView, and what then moves is
 * MobileController's player rather than the node that touched the water.
 */
namespace Trundale.Game.City.Props;

/// <summary>Water that puts the local player's car back on land, at a random spawn point of the scene.</summary>
public sealed class WaterCollision : Component, ITriggerListener
{
    public event Action<Node>? PutBack;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.GetInParents<NetworkView>() is not { IsMine: true })
            return;
        // The tag may sit on the collider's node or on its direct parent.
        if (other.Node.Tag != Tags.PlayerCar && other.Node.Parent?.Tag != Tags.PlayerCar)
            return;
        if (other.Node.GetInParents<Body>() is null)
            return;
        if (StartGenerate.Instance is not { spawnPoints.Count: > 0 } start)
            return;
        if (Singleton<MobileController>.Instance?.player is not { } car || !car.IsAlive())
            return;
        var point = start.spawnPoints[Rng.Range(0, start.spawnPoints.Count)];
        // Speed is cleared so that the car does not arrive still moving as it entered.
        if (car.Get<Body>() is { } body)
            (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        car.SetPose(point.Position, point.Rotation);
        PutBack?.Invoke(car);
    }
}
