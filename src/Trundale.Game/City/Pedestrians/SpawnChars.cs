namespace Trundale.Game.City;

/// <summary>The scene's character templates, whose index is the character index, and what the spawn points avoid.</summary>
public sealed class SpawnChars : Component
{
    public Template[] chars = [];

    /// <summary>What keeps a pedestrian spawn point from handing a character out.</summary>
    public LayerMask obstacleMask;

    public static SpawnChars? Instance => Singleton<SpawnChars>.Instance;

    public override int Priority => Priorities.Early;

    protected override void OnCreate() => Singleton<SpawnChars>.TakeOver(this);
}
