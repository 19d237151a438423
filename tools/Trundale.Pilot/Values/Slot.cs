/*
 * Gives fields, properties and elements one shape, so that a path can be walked without caring
 * what each step is. OfMember and OfElement make a slot for one step, or null if there is none,
 * and Within ties it to the slot before it so that writes into structs reach their real home. A
 * null Set marks a place that can only be read.
 */
using System.Collections;
using System.Reflection;

namespace Trundale.Pilot;

/// <summary>A place that holds a value: a field, a property or an element.</summary>
internal sealed record Slot(Type Type, Func<object?> Get, Action<object?>? Set)
{
    public static Slot Holding(object? value) => new(value?.GetType() ?? typeof(object), () => value, null);

    /// <param name="owner">Null for a static member.</param>
    public static Slot? OfMember(Type type, object? owner, string name) =>
        GameTypes.Members(type, name).FirstOrDefault(member => member is FieldInfo or PropertyInfo) switch
        {
            FieldInfo field => new Slot(
                field.FieldType,
                () => field.GetValue(owner),
                field.IsLiteral || (field.IsStatic && field.IsInitOnly) ? null : value => field.SetValue(owner, value)
            ),
            PropertyInfo property => new Slot(
                property.PropertyType,
                () => property.GetValue(owner),
                property.CanWrite ? value => property.SetValue(owner, value) : null
            ),
            _ when name is "Count" or "Length" && owner is IEnumerable items => Holding(items.Cast<object>().Count()),
            _ => null,
        };

    public static Slot? OfElement(object owner, string key)
    {
        if (owner is IDictionary map)
        {
            // Keys are compared as text with quotes trimmed, so [1] and ["1"] both find the
            // integer key 1. A key not yet in the map is never added.
            var found = map.Keys.Cast<object>().FirstOrDefault(candidate => candidate.ToString() == key.Trim('"'));
            return found is null
                ? null
                : new Slot(map[found]?.GetType() ?? typeof(object), () => map[found], value => map[found] = value);
        }
        if (
            owner is not IEnumerable items
            || !int.TryParse(key, out var index)
            || index < 0
            || index >= items.Cast<object>().Count()
        )
            return null;
        // A read-only list or a plain sequence yields the element as it is now, with no way to
        // write it.
        if (owner is not IList { IsReadOnly: false } list)
            return Holding(items.Cast<object>().ElementAt(index));
        // An array knows its element type; for a list such as List<int> it is the first generic
        // argument.
        var elementType = owner.GetType().GetElementType() ?? owner.GetType().GenericTypeArguments[0];
        return new Slot(elementType, () => list[index], value => list[index] = value);
    }

    /// <summary>For a member of a struct, which is read as a copy: writing it also writes the copy back.</summary>
    public Slot Within(Slot outer, object owner)
    {
        // A class instance is changed in place, so only a boxed struct needs copying back.
        if (!owner.GetType().IsValueType || Set is null)
            return this;
        return this with
        {
            Set = outer.Set is null
                ? null
                : value =>
                {
                    // To write Position.X, this sets X in the boxed vector and then stores that
                    // vector in Position. For nested structs outer.Set does the same in turn, up
                    // to the object that holds them.
                    Set(value);
                    outer.Set(owner);
                },
        };
    }
}
