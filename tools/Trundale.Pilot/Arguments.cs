/*
 * Reads a command line piece by piece: each call takes one word or JSON value off the left of Rest
 * and leaves the remainder trimmed for the next, so calls must follow the order of the arguments.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Trundale.Pilot;

/// <summary>What follows a command's name, taken from the left.</summary>
internal sealed class Arguments(string line)
{
    public string Rest { get; private set; } = line.Trim();

    public bool IsEmpty => Rest.Length == 0;

    public string Word(string what)
    {
        if (IsEmpty)
            throw new PilotFailure($"{what} is missing");
        // Splits in two at most: "set a 3" yields "set" and leaves "a 3".
        var parts = Rest.Split([' ', '\t'], 2, StringSplitOptions.TrimEntries);
        Rest = parts.ElementAtOrDefault(1) ?? "";
        return parts[0];
    }

    public double Seconds() =>
        double.TryParse(Word("the number of seconds"), CultureInfo.InvariantCulture, out var seconds)
        && seconds >= 0
        && double.IsFinite(seconds)
            ? seconds
            : throw new PilotFailure("seconds must be a number, 0 or more");

    public JsonNode? Json()
    {
        var bytes = Encoding.UTF8.GetBytes(Rest);
        try
        {
            // Multiple values are allowed so that text after the first one is not an error.
            var reader = new Utf8JsonReader(bytes, new JsonReaderOptions { AllowMultipleValues = true });
            var value = JsonNode.Parse(ref reader);
            // BytesConsumed counts UTF-8 bytes, not characters, so the bytes are sliced, not the
            // string.
            Rest = Encoding.UTF8.GetString(bytes.AsSpan((int)reader.BytesConsumed)).Trim();
            return value;
        }
        catch (JsonException)
        {
            throw new PilotFailure(IsEmpty ? "a JSON value is missing" : $"{Rest} is not JSON");
        }
    }

    public List<JsonNode?> RemainingJson()
    {
        var values = new List<JsonNode?>();
        // Ends because Json either shortens Rest or throws.
        while (!IsEmpty)
            values.Add(Json());
        return values;
    }
}
