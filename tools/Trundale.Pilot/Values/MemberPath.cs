/*
 * Resolves a dotted text to a place in the running game, then reads it, writes it or calls it as a
 * method. The constructor cuts the text into steps, and Follow walks them from the root, wrapping
 * each place in a Slot. Reading and writing follow the whole path, while TryCall stops one step
 * short to get the method's owner. Something absent on the way comes back as an obstacle, which
 * TryRead reports and Write and TryCall throw; a member that does not exist throws at once.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Trundale.Pilot;

/// <summary>
/// A way through members and indexes, such as <c>SaveManager.data.openedCars[1]</c>. After a component's type, a
/// member that is not static means that of the first active component of the type.
/// </summary>
internal sealed partial class MemberPath
{
    private readonly string text;
    private readonly Type rootType;
    /// <summary>
    /// Null when the path starts at a type; Follow then looks up the starting object afresh on each
    /// use.
    /// </summary>
    private readonly object? root;
    private readonly string[] steps;

    private MemberPath(string text, Type rootType, object? root, string members)
    {
        (this.text, this.rootType, this.root) = (text, rootType, root);
        // For example, "data.openedCars[1]" becomes "data", "openedCars" and "[1]".
        steps = [.. Step().Matches(members).Select(match => match.Value)];
        if (steps.Length == 0)
            throw new PilotFailure($"{text} names no member");
    }

    public static MemberPath Parse(string text)
    {
        // Only the first dot separates the type. A bare type name leaves no members, which the
        // constructor refuses.
        var parts = text.Split('.', 2);
        return new MemberPath(text, GameTypes.Named(parts[0]), null, parts.ElementAtOrDefault(1) ?? "");
    }

    public static MemberPath Below(object root, string members) => new(members, root.GetType(), root, members);

    public object? Read() => TryRead(out var value, out var obstacle) ? value : throw new PilotFailure(obstacle);

    /// <summary>False while something on the way is absent; a member that does not exist is a failure.</summary>
    public bool TryRead(out object? value, [NotNullWhen(false)] out string? obstacle)
    {
        try
        {
            // Follow checks the owners along the way but not the last value, so a path that ends
            // in null is a successful read of null.
            value = Follow(steps.Length, out obstacle)?.Get();
        }
        catch (TargetInvocationException exception)
        {
            (value, obstacle) = (null, $"{text}: {exception.InnerException?.Message}");
        }
        return obstacle is null;
    }

    public void Write(JsonNode? json)
    {
        var slot = Follow(steps.Length, out var obstacle) ?? throw new PilotFailure(obstacle!);
        var set = slot.Set ?? throw new PilotFailure($"{text} cannot be written");
        set(JsonValues.To(slot.Type, json));
    }

    /// <summary>Calls the first overload that the arguments fit; false if it has no result.</summary>
    public bool TryCall(IReadOnlyList<JsonNode?> arguments, out object? result)
    {
        // With a single step nothing is followed and the owner is the starting object, which is
        // rightly null for a static method; hence the null check only for longer paths.
        var owner = (Follow(steps.Length - 1, out var obstacle) ?? throw new PilotFailure(obstacle!)).Get();
        if (steps.Length > 1 && IsAbsent(owner))
            throw new PilotFailure($"{text} is called on null");

        var refusal = new PilotFailure($"{text} is no method of {arguments.Count} arguments");
        foreach (var method in GameTypes.Members(owner?.GetType() ?? rootType, steps[^1]).OfType<MethodInfo>())
        {
            // Parameters left without an argument must be optional: a method (a, b = 2) takes one
            // or two arguments, but not none or three.
            var parameters = method.GetParameters();
            if (
                method.IsGenericMethod
                || arguments.Count > parameters.Length
                || parameters.Skip(arguments.Count).Any(p => !p.IsOptional)
            )
                continue;
            try
            {
                // Type.Missing makes Invoke fill in the parameter's declared default.
                object?[] values =
                [
                    .. parameters.Select(
                        (p, i) => i < arguments.Count ? JsonValues.To(p.ParameterType, arguments[i]) : Type.Missing
                    ),
                ];
                result = method.Invoke(owner, values);
                if (result is not IEnumerable<Wait> routine || owner is not Component component)
                    return method.ReturnType != typeof(void);
                // A routine's steps run only as it is enumerated, so the component has to start
                // it; the call then counts as having no result.
                component.StartRoutine(routine);
                return false;
            }
            catch (PilotFailure mismatch)
            {
                // An argument that cannot be converted rules out this overload only. If no later
                // one fits, the last such mismatch is what gets thrown.
                refusal = mismatch;
            }
        }
        throw refusal;
    }

    public override string ToString() => text;

    /// <summary>
    /// A destroyed scene object counts as null although the reference is still there.
    /// </summary>
    private static bool IsAbsent([NotNullWhen(false)] object? value) =>
        value is null || (value is SceneObject thing && !thing.IsAlive());

    /// <summary>
    /// Brackets are matched first and whole, so a key with a dot in it, such as ["a.b"], stays one
    /// step.
    /// </summary>
    [GeneratedRegex(@"\[[^\]]*\]|[^.\[]+")]
    private static partial Regex Step();

    private Slot? Follow(int stepCount, out string? obstacle)
    {
        var members = GameTypes.Members(rootType, steps[0]).ToList();
        if (members.Count == 0)
            throw new PilotFailure($"{rootType.Name} has no member {steps[0]}");
        // The first step alone decides whether an instance is needed; a static member must not
        // wait for an active component.
        var isStatic = root is null && members[0].IsStatic();
        var start = root ?? (isStatic ? null : Scene.FindAll<Component>().Find(rootType.IsInstanceOfType));
        obstacle = isStatic || start is not null ? null : $"{text}: no {rootType.Name} is active";

        var slot = Slot.Holding(start);
        for (var i = 0; i < stepCount && obstacle is null; i++)
        {
            // At the first step a null owner means a static member, so absence is tested only from
            // the second step on.
            var owner = slot.Get();
            if (i > 0 && IsAbsent(owner))
                obstacle = $"{text}: {steps[i - 1]} is null";
            else if (Enter(owner, steps[i]) is { } next)
                slot = owner is null ? next : next.Within(slot, owner);
            else
                obstacle = $"{text}: there is no element {steps[i]}";
        }
        return obstacle is null ? slot : null;
    }

    /// <summary>
    /// Null means a missing element, which Follow reports as an obstacle; a missing member throws
    /// instead.
    /// </summary>
    private Slot? Enter(object? owner, string step)
    {
        if (step is ['[', .. var key, ']'] && owner is not null)
            return Slot.OfElement(owner, key);
        var type = owner?.GetType() ?? rootType;
        return Slot.OfMember(type, owner, step) ?? throw new PilotFailure($"{type.Name} has no member {step}");
    }
}
