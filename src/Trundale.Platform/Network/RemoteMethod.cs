/*
 * Looks up a component's marked methods by name, through reflection, and calls them with loosely
 * typed values. A call takes three steps: Find picks the method, Bind turns the values into
 * arguments or refuses them all, and Invoke runs it with what Bind returned. Rule is only reported
 * here, so comparing it with the sender is up to the caller.
 */
using System.Reflection;

namespace Trundale.Platform.Network;

/// <summary>A method marked <see cref="RemoteAttribute"/>.</summary>
internal sealed class RemoteMethod(MethodInfo method, Sender rule)
{
    private static readonly Dictionary<Type, Dictionary<string, RemoteMethod>> ByType = [];

    private readonly MethodInvoker invoker = MethodInvoker.Create(method);
    private readonly Type[] kinds = Array.ConvertAll(method.GetParameters(), parameter => parameter.ParameterType);

    public Sender Rule => rule;

    public static RemoteMethod? Find(Component component, string name)
    {
        var type = component.GetType();
        // A type without marked methods gets an empty table, so it is not searched again.
        if (!ByType.TryGetValue(type, out var methods))
            ByType[type] = methods = MethodsOf(type);
        return methods.GetValueOrDefault(name);
    }

    /// <summary>The values as the method takes them, or null when they do not fit.</summary>
    public object[]? Bind(ReadOnlySpan<object> values)
    {
        if (values.Length != kinds.Length)
            return null;
        var bound = new object[kinds.Length];
        for (var i = 0; i < kinds.Length; i++)
        {
            if (Fit(values[i], kinds[i]) is not { } value)
                return null;
            bound[i] = value;
        }
        return bound;
    }

    public void Invoke(Component receiver, object?[] bound)
    {
        try
        {
            invoker.Invoke(receiver, bound.AsSpan());
        }
        catch (Exception exception)
        {
            Log.Exception(exception, receiver);
        }
    }

    /// <summary>
    /// The int cases must precede the exact type check, which would refuse them: 3 for a float
    /// parameter becomes 3f, while 3f for an int parameter gives null. A number passes for an
    /// enumeration only if that value is defined, so 3 fails where just 1 and 2 are.
    /// </summary>
    private static object? Fit(object value, Type kind) =>
        value switch
        {
            int number when kind.IsEnum => Enum.ToObject(kind, number) is var named && Enum.IsDefined(kind, named)
                ? named
                : null,
            int number when kind == typeof(float) => (float)number,
            Enum named when kind == typeof(int) => Convert.ToInt32(named),
            _ when value?.GetType() != kind => null,
            float number when !float.IsFinite(number) => null,
            float[] numbers when !Array.TrueForAll(numbers, float.IsFinite) => null,
            // The receiver on the sending client must not share an array with the sender, as no other receiver does.
            Array array => array.Clone(),
            _ => value,
        };

    private static Dictionary<string, RemoteMethod> MethodsOf(Type type)
    {
        const BindingFlags Declared =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        var methods = new Dictionary<string, RemoteMethod>();
        // Going level by level also finds the private methods of base classes. TryAdd keeps the
        // first of a name, so the most derived one wins.
        for (var level = type; level is not null && level != typeof(Component); level = level.BaseType)
        {
            foreach (var candidate in level.GetMethods(Declared))
            {
                if (candidate.GetCustomAttribute<RemoteAttribute>() is { } mark)
                    methods.TryAdd(candidate.Name, new RemoteMethod(candidate, mark.From));
            }
        }
        return methods;
    }
}
