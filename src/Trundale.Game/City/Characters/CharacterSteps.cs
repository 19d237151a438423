namespace Trundale.Game.City;

/// <summary>The two moves that every walking state makes toward a point.</summary>
public static class CharacterSteps
{
    private const float TurnRate = 10;

    public static void TurnToward(Node character, Vector3 point)
    {
        var flat = new Vector3(point.X - character.Position.X, 0, point.Z - character.Position.Z);
        if (flat.LengthSquared() < 1e-6f)
            return;
        var look = Quaternion.LookRotation(Vector3.Normalize(flat), Vector3.Up);
        character.Rotation = Quaternion.Slerp(character.Rotation, look, Scalar.Clamp01(TurnRate * Time.Delta));
    }

    /// <summary>Straight toward the point at the speed, in m/s, and never past it.</summary>
    public static void WalkToward(Node character, Vector3 point, float speed)
    {
        var gap = point - character.Position;
        var step = speed * Time.Delta;
        character.Position = gap.Length() <= step ? point : character.Position + Vector3.Normalize(gap) * step;
    }
}
