namespace Trundale.Content.Characters;

/// <summary>One character template's appearance.</summary>
/// <param name="Height">From sole to crown, in metres.</param>
/// <param name="Girth">Width of the body against an average one of its kind: 0.85 slight, 1.3 stout.</param>
public sealed record CharacterLook(
    string Name,
    bool IsWoman,
    LifeStage Age,
    float Height,
    float Girth,
    Color Skin,
    HairStyle Hair,
    Color HairColor,
    TopKind Top,
    Color TopColor,
    BottomKind Bottom,
    Color BottomColor,
    Color ShoeColor
)
{
    public Headwear Hat { get; init; }

    public Color HatColor { get; init; }

    public bool Glasses { get; init; }

    public bool Beard { get; init; }

    public Carried Bag { get; init; }

    public Color BagColor { get; init; }

    /// <summary>Long sleeves down to the wrist; a T-shirt's stop above the elbow.</summary>
    public bool HasLongSleeves => Top != TopKind.TShirt;
}
