namespace Trundale.Content.Tables;

/// <summary>What a hired driver earns and costs on each garage bus, worked out from the fares.</summary>
public sealed record HiringTable
{
    public static HiringTable Default { get; } = Assets.ReadTable<HiringTable>("tables/hiring.json");

    public int PassengersPerCycle { get; init; }
    public float CostShareOfEarnings { get; init; }
    public int RoundTo { get; init; } = 1;

    /// <summary>One full cycle's pay, by bus index.</summary>
    public int[] EarningsFor(IReadOnlyList<int> fares) => [.. fares.Select(fare => fare * PassengersPerCycle)];

    /// <summary>The price of hiring, by bus index.</summary>
    public int[] CostsFor(IReadOnlyList<int> fares) =>
        [.. EarningsFor(fares).Select(earnings => Rounded(earnings * CostShareOfEarnings))];

    private int Rounded(float amount) => (int)MathF.Round(amount / RoundTo) * RoundTo;
}
