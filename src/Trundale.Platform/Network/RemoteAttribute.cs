namespace Trundale.Platform.Network;

/// <summary>
/// Lets other clients call a component's method by its name. Parameters may be int, float, bool, string, arrays of the
/// first three, and enumerations. The sender, the kinds, enumeration values and finite floats are checked before the
/// method runs; indexes and lengths are for the method to check.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class RemoteAttribute(Sender from) : Attribute
{
    public Sender From => from;
}
