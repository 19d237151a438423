namespace Trundale.Content.Props;

/// <summary>Ordinary buildings. Equal arguments give an equal house.</summary>
public static class Houses
{
    public static HouseSizes SizesOf(HouseKind kind) => HouseStyle.Of(kind).Sizes;

    /// <summary>A house on a lot of the given size. Eaves, balconies and awnings overhang the lot by up to 1.5 m.</summary>
    public static Prop Make(HouseKind kind, float width, float depth, int floors, int seed) =>
        new HouseBuilder(kind.ToString(), HouseStyle.Of(kind), new Vector2(width, depth), floors, seed).Build();
}
