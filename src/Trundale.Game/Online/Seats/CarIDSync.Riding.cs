namespace Trundale.Game.Online;

// A player's own vehicle while its player rides in another: hidden in the seat on every client, out of physics,
// and put back on the road by its owner when the ride ends.
public sealed partial class CarIDSync
{
    /// <summary>The owner puts the car back on the road, on every client at once.</summary>
    public void RequestToShowAfterRide(Vector3 position, Quaternion rotation) =>
        SendToAll(nameof(SyncShowAfterRide), position.X, position.Y, position.Z, rotation.EulerAngles.Y);

    /// <summary>Hides the car in a seat of another, following it.</summary>
    public void HideInSeat(Node carrier, Vector3 position, Quaternion rotation)
    {
        Node.SetPose(position, rotation);
        Node.SetParent(carrier);
        Node.SetActive(false);
    }

    [Remote(Sender.Owner)]
    public void SyncShowAfterRide(float x, float y, float z, float yaw)
    {
        Node.SetParent(null);
        Node.SetPose(new Vector3(x, y, z), Quaternion.Euler(0, yaw, 0));
        Node.SetActive(true);
        if (Node.Get<Body>() is { } body)
            body.Velocity = body.AngularVelocity = Vector3.Zero;
    }
}
