namespace Trundale.Game.Vehicle;

public sealed partial class CarControllerV2
{
    /// <summary>Metres below the last place the wheels touched at which a falling car counts as out of the world.</summary>
    private const float FallOutMetres = 40;

    /// <summary>How far from the last place it stood the road is looked for when a car fell out of the world.</summary>
    private const float FallBackSearchMetres = 120;

    private Vector3? lastStood;

    // A car pushed under the road, by a collision or by being put back beside another car, would otherwise fall for
    // ever; the player's car is put back on the road near where it last stood.
    private void CatchFall(bool isOnGround)
    {
        if (isOnGround)
        {
            lastStood = Node.Position;
            return;
        }
        if (lastStood is not { } stood || Node.Position.Y > stood.Y - FallOutMetres)
            return;
        Log.Warning($"{Node.Name} fell out of the world at {Node.Position}; it is put back on the road.");
        Node.Position = stood;
        if (NavSurface.NearestPoint(stood, FallBackSearchMetres) is { } road)
            Node.Position = road.Position + Vector3.Up * RoadClearanceMetres;
        Node.Rotation = Quaternion.Euler(0, Node.Rotation.EulerAngles.Y, 0);
        rigid.Velocity = rigid.AngularVelocity = Vector3.Zero;
    }
}
