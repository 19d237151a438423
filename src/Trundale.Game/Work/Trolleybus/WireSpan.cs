namespace Trundale.Game.Work;

/// <summary>A straight piece of one overhead wire; side -1 is the left wire of its lane, +1 the right.</summary>
public readonly record struct WireSpan(Vector3 From, Vector3 To, int Side);
