namespace Trundale.Game.City.CustomRoadNavigation;

/// <summary>One lane's segment along an edge.</summary>
public readonly record struct Line(Vector3 start, Vector3 end)
{
    public float magnitude => (end - start).Length();

    public float sqrMagnitude => (end - start).LengthSquared();
}
