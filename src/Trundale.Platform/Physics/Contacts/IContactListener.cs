namespace Trundale.Platform.Physics;

/// <summary>
/// For components on a collider's node or on its body's node; they are told even while disabled.
/// One of the two sides must be a dynamic body.
/// </summary>
public interface IContactListener
{
    void OnContactEnter(in Contact contact) { }

    void OnContactStay(in Contact contact) { }

    void OnContactExit(in Contact contact) { }
}
