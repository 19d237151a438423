using System.Globalization;
using System.Reflection;
using System.Security.Cryptography;
using System.Text;

namespace Trundale.Pilot;

/// <summary>
/// What two runs of one script must agree on, written as text: every body's pose and velocity, the rules' next
/// random draw and how many components of each type are active. Its hash makes two runs comparable at a glance; its
/// lines show where they part.
/// </summary>
public static class StateDigest
{
    /// <param name="withFields">Adds every active component's plain fields, to find hidden state that parts two runs.</param>
    public static string[] Lines(bool withFields = false)
    {
        var lines = new List<string> { $"frame {Time.FrameCount} {Number(Time.Elapsed)}", $"rng {Rng.NextState}" };
        foreach (var body in Scene.FindAll<Body>())
        {
            lines.Add(
                $"body {body.Node.Path} {Vector(body.Position)} {Number(body.Rotation.X)} {Number(body.Rotation.Y)} "
                    + $"{Number(body.Rotation.Z)} {Number(body.Rotation.W)} {Vector(body.Velocity)} {Vector(body.AngularVelocity)}"
            );
        }
        lines.AddRange(
            Scene
                .FindAll<Component>()
                .Where(component => component.IsActiveAndEnabled)
                .CountBy(component => component.GetType().Name)
                .OrderBy(count => count.Key, StringComparer.Ordinal)
                .Select(count => $"count {count.Key} {count.Value}")
        );
        if (withFields)
            lines.AddRange(Fields());
        return [.. lines];
    }

    private static IEnumerable<string> Fields()
    {
        foreach (var component in Scene.FindAll<Component>())
        {
            if (!component.IsActiveAndEnabled)
                continue;
            var type = component.GetType();
            if (type.Namespace?.StartsWith("Trundale.Platform.Graphics") == true)
                continue;
            var line = new StringBuilder($"c {component.Node.Path} {type.Name} {Vector(component.Node.Position)}");
            foreach (
                var field in type.GetFields(
                    System.Reflection.BindingFlags.Instance
                        | System.Reflection.BindingFlags.Public
                        | System.Reflection.BindingFlags.NonPublic
                )
            )
            {
                var value = field.GetValue(component);
                var text = value switch
                {
                    float f => Number(f),
                    double d => Number(d),
                    int or bool or long or Enum => value.ToString(),
                    Vector3 vector => Vector(vector),
                    Quaternion turn => $"{Number(turn.X)} {Number(turn.Y)} {Number(turn.Z)} {Number(turn.W)}",
                    _ => null,
                };
                if (text is not null)
                    line.Append($" {field.Name}={text}");
            }
            yield return line.ToString();
        }
    }

    public static string Hash(IEnumerable<string> lines) =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\n', lines))))[..16];

    private static string Vector(Vector3 value) => $"{Number(value.X)} {Number(value.Y)} {Number(value.Z)}";

    // Round-trip text, so that a difference in the last bit shows.
    private static string Number(float value) => value.ToString("R", CultureInfo.InvariantCulture);

    private static string Number(double value) => value.ToString("R", CultureInfo.InvariantCulture);
}
