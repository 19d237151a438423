namespace Trundale.Game.Garage;

/// <summary>The designers' record of one kind of job. The work reads its type, name and currency; the rest is carried.</summary>
public record WorkData
{
    public TypeWork workType { get; init; }

    /// <summary>The text key of the job's name.</summary>
    public string workName { get; init; } = "";

    /// <summary>The level from which the job is meant to open; the odd spelling is kept.</summary>
    public int minumumLevel { get; init; }

    public bool isNeedSkin { get; init; }
    public int skinNumber { get; init; }

    /// <summary>The job pays gold instead of money.</summary>
    public bool isHardMoney { get; init; }

    public int money { get; init; }
    public int exp { get; init; }

    /// <summary>The record of a kind of job in a table of them, or null.</summary>
    public static WorkData? Of(IEnumerable<WorkData> table, TypeWork type) =>
        table.FirstOrDefault(work => work.workType == type);
}
