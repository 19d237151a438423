using System.Reflection;
using Trundale.Content;

namespace Trundale.Pilot;

/// <summary>Finds the game's types by their simple names, and their members whatever their access.</summary>
internal static class GameTypes
{
    private const BindingFlags Declared =
        BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.DeclaredOnly;

    // Where two types share a name, the rules' wins over the host's, and the host's over the content's.
    private static readonly ILookup<string, Type> ByName = new[]
    {
        typeof(SaveManager),
        typeof(Host),
        typeof(TrundaleContent),
    }
        .SelectMany(type => type.Assembly.GetTypes())
        .OrderBy(type => type.IsNested)
        .ToLookup(type => type.Name);

    public static Type Named(string name) =>
        ByName[name].FirstOrDefault() ?? throw new PilotFailure($"there is no type {name}");

    public static IEnumerable<MemberInfo> Members(Type type, string name) =>
        type.GetMember(name, Declared).Concat(type.BaseType is { } parent ? Members(parent, name) : []);

    public static bool IsStatic(this MemberInfo member) =>
        member
            is FieldInfo { IsStatic: true }
                or MethodInfo { IsStatic: true }
                or PropertyInfo { GetMethod.IsStatic: true };
}
