namespace Trundale.Platform.Physics;

/// <summary>
/// For components on a collider's node or on its body's node, on both sides of an overlap; they are told even while
/// disabled. One side must be a trigger and one must have a body, of any kind. A collider that is hidden sends no exit.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other) { }

    void OnTriggerStay(Collider other) { }

    void OnTriggerExit(Collider other) { }
}
