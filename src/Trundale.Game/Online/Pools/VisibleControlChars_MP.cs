namespace Trundale.Game.Online;

/// <summary>
/// An online pedestrian spawn point as the character pool sees it: its place in the pool's list, its walk points and
/// the character it holds. Its requests to the master come with the online spawn table.
/// </summary>
public sealed class VisibleControlChars_MP : Component
{
    public int spawnerIndex;
    public Node[] wayPoints = [];

    /// <summary>The car that the spawn point measures against; on the master, its own.</summary>
    public Node? player;

    public Node? curCharTransform;
}
