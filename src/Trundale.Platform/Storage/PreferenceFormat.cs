/*
 * Turns the preference values into UTF-8 JSON and back. Write groups the values by runtime type
 * and emits one section for each row of Sections; Read walks the same rows and restores each value
 * as its row's type. JSON alone cannot tell the float 1 from the int 1, so the section carries
 * that difference.
 */
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Trundale.Platform.Storage;

/// <summary>The preference file: a JSON object with one section for each kind of value, one key a line.</summary>
internal static class PreferenceFormat
{
    private static readonly JsonSerializerOptions Json = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = System.Text.Json.Serialization.JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    /// <summary>
    /// Read demands each section listed here, so a new row makes files written without it count as
    /// damaged.
    /// </summary>
    private static readonly (string Name, Type Kind)[] Sections =
    [
        ("ints", typeof(int)),
        ("floats", typeof(float)),
        ("strings", typeof(string)),
        ("intArrays", typeof(int[])),
        ("floatArrays", typeof(float[])),
    ];

    public static byte[] Write(IEnumerable<KeyValuePair<string, object>> values)
    {
        // Sorting before grouping keeps keys in ordinal order within each section, whatever order
        // the dictionary yields.
        var byKind = values
            .OrderBy(entry => entry.Key, StringComparer.Ordinal)
            .ToLookup(entry => entry.Value.GetType());
        var sections = Sections.Select(section =>
        {
            // A kind with no entries gives an empty sequence, so its section is still written, as
            // Read requires.
            var lines = byKind[section.Kind].Select(entry => $"\n    {Encode(entry.Key)}: {Encode(entry.Value)}");
            return string.Create(
                CultureInfo.InvariantCulture,
                $"  \"{section.Name}\": {{{string.Join(',', lines)}\n  }}"
            );
        });
        return Encoding.UTF8.GetBytes($"{{\n{string.Join(",\n", sections)}\n}}\n");
    }

    /// <exception cref="JsonException">The text is not a whole preference file.</exception>
    public static Dictionary<string, object> Read(string text)
    {
        var sections = JsonSerializer.Deserialize<Dictionary<string, Dictionary<string, JsonElement>?>>(text);
        var values = new Dictionary<string, object>();
        foreach (var (name, kind) in Sections)
        {
            // Text cut short already fails in Deserialize; this catches valid JSON that lacks a
            // section, has null for one, or is null itself.
            var entries = sections?.GetValueOrDefault(name) ?? throw new JsonException($"\"{name}\" is missing.");
            foreach (var (key, value) in entries)
                values[key] = value.Deserialize(kind, Json) ?? throw new JsonException($"\"{key}\" has no value.");
        }
        return values;
    }

    private static string Encode(object value) => JsonSerializer.Serialize(value, Json);
}
