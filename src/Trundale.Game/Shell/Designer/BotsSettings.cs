namespace Trundale.Game.Shell;

/// <summary>The designers' values for pedestrians ("peshehod") and bots. Times are seconds and chances percent.</summary>
public sealed record BotsSettings
{
    /// <summary>The size of the online pedestrian pool.</summary>
    public int peshehodMaximalCount { get; init; }

    /// <summary>The size of the online traffic pool.</summary>
    public int carsMaximalCount { get; init; }

    public float checkDistanceSpawnersDelay { get; init; }
    public int peshehodMaximalHealth { get; init; }
    public float moneySpawnChance { get; init; }
    public float healthObjectSpawnChance { get; init; }
    public float bodyarmorSpawnChance { get; init; }
    public float chaseCarChance { get; init; }

    /// <summary>The pause between a fighting pedestrian's blows.</summary>
    public int peshehodAtackDelay { get; init; }

    public int bodyHideDelay { get; init; }

    /// <summary>The damage of a shot, by weapon index.</summary>
    public IReadOnlyList<int> weaponDMG { get; init; } = [];

    public float passengerDestroyDelay { get; init; }

    /// <summary>Squared metres within which a chasing or fleeing pedestrian has arrived.</summary>
    public float actionDistance { get; init; }

    /// <summary>Squared metres beyond which a pedestrian gives up chasing a car.</summary>
    public float chasingCarDistance { get; init; }

    public float fearRunMinimalRange { get; init; }
    public float fearRunMaximalRange { get; init; }
    public float minimalRunTime { get; init; }
    public float maximalRunTime { get; init; }
    public float scaryIdleMinimalTime { get; init; }
    public float scaryIdleMaximalTime { get; init; }
    public float scaredBotLifetime { get; init; }
}
