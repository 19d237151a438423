namespace Trundale.Game.Work;

/// <summary>
/// A work vehicle that a spawner may want to hear of when the car logic destroys it, with the kind of work it did and
/// the spawn point it came from.
/// </summary>
public interface ITransportRespawn
{
    Action<TypeWork, int>? OnTransportDestroy { get; set; }

    TypeWork TypeWork { get; }

    int IndexSpawnPoint { get; }
}
