/*
 * Carries values between the game and the pilot's commands. From reduces a live value to JSON,
 * with components as node names and vectors as number arrays, and Write renders that as text. To
 * goes the other way for a wanted type: it tries a scene lookup, then number arrays, then the
 * general deserializer, and turns JSON that does not fit into a PilotFailure.
 */
using System.Collections;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Trundale.Pilot;

/// <summary>Turns the game's values into JSON and back.</summary>
internal static class JsonValues
{
    /// <summary>
    /// Enums travel as names, and NaN and the infinities as strings, since the serializer would
    /// otherwise throw on them.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        IncludeFields = true,
        Converters = { new JsonStringEnumConverter() },
    };

    public static string Write(object? value) => From(value)?.ToJsonString(Format) ?? "null";

    /// <summary>
    /// The order of the arms matters: a destroyed object must become null before the Component arm
    /// reads its node, and a string must be caught as IConvertible before IEnumerable would split
    /// it into characters.
    /// </summary>
    public static JsonNode? From(object? value) =>
        value switch
        {
            null => null,
            SceneObject gone when !gone.IsAlive() => null,
            Component component => component.Node.Name,
            IConvertible => JsonSerializer.SerializeToNode(value, Format),
            Vector2 v => From(new[] { v.X, v.Y }),
            Vector3 v => From(new[] { v.X, v.Y, v.Z }),
            Quaternion q => From(new[] { q.X, q.Y, q.Z, q.W }),
            Color c => From(new[] { c.R, c.G, c.B, c.A }),
            IEnumerable items => new JsonArray([.. items.Cast<object?>().Select(From)]),
            _ => value.ToString() is { } text && text != value.GetType().FullName ? text : value.GetType().Name,
        };

    /// <summary>A node or a component is given as the node's path in the scene.</summary>
    public static object? To(Type type, JsonNode? json)
    {
        try
        {
            if (json is not null && type.IsAssignableTo(typeof(SceneObject)))
                return FindInScene(type, json.GetValue<string>());
            // An array for a Vector3? is tried as a Vector3. A null from FromNumbers hands the
            // JSON on to the general deserializer, as happens for an int[].
            return (json is JsonArray ? FromNumbers(Nullable.GetUnderlyingType(type) ?? type, json) : null)
                ?? json.Deserialize(type, Format);
        }
        catch (Exception exception)
            when (exception is JsonException or InvalidOperationException or NotSupportedException)
        {
            throw new PilotFailure($"{json?.ToJsonString() ?? "null"} is no {type.Name}");
        }
    }

    private static object? FromNumbers(Type type, JsonNode json)
    {
        // Keeps a string[] away from the float[] read below, which would throw on it.
        if (!type.IsValueType)
            return null;
        // Type and length must both match: [1, 0, 0] makes a Color without a given alpha, but no
        // Quaternion.
        return (type.Name, json.Deserialize<float[]>()) switch
        {
            (nameof(Vector2), [var x, var y]) => new Vector2(x, y),
            (nameof(Vector3), [var x, var y, var z]) => new Vector3(x, y, z),
            (nameof(Quaternion), [var x, var y, var z, var w]) => new Quaternion(x, y, z, w),
            (nameof(Color), [var r, var g, var b]) => new Color(r, g, b),
            (nameof(Color), [var r, var g, var b, var a]) => new Color(r, g, b, a),
            _ => null,
        };
    }

    private static SceneObject FindInScene(Type type, string path)
    {
        var node = Scene.Find(path);
        SceneObject? found = type == typeof(Node) ? node : node?.Components.FirstOrDefault(type.IsInstanceOfType);
        return found ?? throw new PilotFailure($"there is no {type.Name} at {path}");
    }
}
