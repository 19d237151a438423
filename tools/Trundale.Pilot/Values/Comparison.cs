/*
 * Tests a value read from the game against an expected one: the symbol picks a test of an ordering
 * once, at construction, and HoldsFor works out the ordering to feed it.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Trundale.Pilot;

/// <summary>The condition of an <c>until</c> command.</summary>
internal sealed class Comparison(string symbol, JsonNode? expected)
{
    // Null stands for two values that differ and have no order.
    private readonly Func<int?, bool> accepts = symbol switch
    {
        "==" => order => order == 0,
        "!=" => order => order != 0,
        "<" => order => order < 0,
        "<=" => order => order <= 0,
        ">" => order => order > 0,
        ">=" => order => order >= 0,
        _ => throw new PilotFailure($"{symbol} is not one of == != < <= > >="),
    };

    public bool HoldsFor(JsonNode? actual)
    {
        if (actual?.GetValueKind() == JsonValueKind.Number && expected?.GetValueKind() == JsonValueKind.Number)
            return accepts(actual.Deserialize<double>().CompareTo(expected.Deserialize<double>()));
        // Only equality is known here, so for "a" against "b" just != holds: comparing a null
        // order with < or >= gives false.
        return accepts(JsonNode.DeepEquals(actual, expected) ? 0 : null);
    }
}
