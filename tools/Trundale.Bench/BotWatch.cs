using System.Globalization;
using Trundale.Game.City;
using Trundale.Game.City.CustomRoadNavigation;
using Trundale.Game.City.Trams;
using Trundale.Game.Vehicle;

namespace Trundale.Bench;

/// <summary>
/// Looks at the bot bus and the decorative trams, which never go back to a pool: each spell in which one of them has
/// not moved a metre for longer than the traffic's limit counts, with what it was waiting for. A bus held by a light
/// or at a stop is not standing, and neither is one that waits at the end of a queue: behind the player's bus, or
/// behind a traffic car that a light, a brake zone or a full stop holds.
/// </summary>
internal sealed class BotWatch
{
    private const float MovedMetres = 1;
    private const float LookMetres = 20;
    private const int MostNotes = 20;

    private readonly Dictionary<Component, Spell> spells = [];

    /// <summary>Spells of standing over <see cref="TrafficWatch.StandLimitSeconds"/> without cause.</summary>
    public int Stood { get; private set; }

    public double LongestStandSeconds { get; private set; }
    public List<string> Notes { get; } = [];

    public void Look(float seconds)
    {
        foreach (var bus in Scene.FindAll<HardCarAI>())
            Watch(bus, bus.IsHeld, WhatBusWaitsFor(bus), seconds, () => BusState(bus));
        foreach (var tram in Scene.FindAll<SimpleTramBotMove>())
            Watch(tram, false, tram.heldBy, seconds, () => TramState(tram));
    }

    private void Watch(Component bot, bool isHeld, Node? waitsFor, float seconds, Func<string> state)
    {
        if (!spells.TryGetValue(bot, out var spell))
            spells[bot] = spell = new Spell { Anchor = bot.Node.Position };
        var at = bot.Node.Position;
        if (Vector3.Distance(at, spell.Anchor) > MovedMetres || isHeld || IsQueue(waitsFor))
        {
            if (spell.Counted)
                Note($"{bot.Node.Name} went on, or came to wait in a queue, after {spell.Standing:F0} s");
            (spell.Anchor, spell.Standing, spell.Counted, spell.LastSeen) = (at, 0, false, null);
            return;
        }
        spell.Standing += seconds;
        spell.LastSeen = waitsFor?.Path ?? spell.LastSeen;
        LongestStandSeconds = Math.Max(LongestStandSeconds, spell.Standing);
        if (spell.Standing > TrafficWatch.StandLimitSeconds && !spell.Counted)
        {
            spell.Counted = true;
            Stood++;
            var seen = spell.LastSeen is { } path ? $", last seen ahead {path}" : "";
            Note($"{bot.Node.Name} stood {TrafficWatch.StandLimitSeconds} s at {Format(at)}, {state()}{seen}");
        }
    }

    // The player's bus, or a traffic car held by a light, a brake zone or a full stop: the end of a queue, as the
    // traffic's own watch counts it.
    private static bool IsQueue(Node? waitsFor) =>
        waitsFor is not null
        && (
            waitsFor == MobileController.Instance?.player
            || waitsFor.GetInParents<TrafficCarDriver>() is { } car
                && (car.inBrakeZone || car.trafficLight || car.globalStop)
        );

    private static Node? WhatBusWaitsFor(HardCarAI bus) =>
        bus.forwardChecker is { } checker
        && bus.CheckObstacles(
            Helpers.FromMiddle(bus.Node, checker, out var behind),
            checker.Forward * (LookMetres + behind),
            out var hit
        )
            ? hit.Collider.Node.GetInParents<Body>()?.Node ?? hit.Collider.Node
            : null;

    private static string BusState(HardCarAI bus) =>
        Text(
            $"{(WhatBusWaitsFor(bus) is { } ahead ? $"behind {ahead.Path}" : "nothing ahead")}, accelerator {bus.engine?.Acceleration:F1}, {(bus.noBraking ? "sees the way free" : "braking")}, {PlayerDistance(bus.Node)}"
        );

    private static string TramState(SimpleTramBotMove tram) =>
        Text(
            $"{(tram.heldBy is { } holder ? $"waiting for {holder.Path}" : "waiting for nothing")}, halt {tram.timeGas:F1} s, {PlayerDistance(tram.Node)}"
        );

    private static string PlayerDistance(Node node) =>
        MobileController.Instance?.player is { } player && player.IsAlive()
            ? Text($"{Vector3.Distance(player.Position, node.Position):F0} m from the bus")
            : "no player";

    private void Note(string text)
    {
        if (Notes.Count < MostNotes)
            Notes.Add(Text($"{Time.UnscaledElapsed:F0} s: {text}"));
    }

    private static string Text(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);

    private static string Format(Vector3 at) => Text($"({at.X:F0}, {at.Y:F1}, {at.Z:F0})");

    private sealed class Spell
    {
        public Vector3 Anchor;
        public float Standing;
        public bool Counted;

        /// <summary>What the bot last waited for in this spell, by the path of its node.</summary>
        public string? LastSeen;
    }
}
