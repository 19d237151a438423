namespace Trundale.Content.Characters;

/// <summary>What a figure wears above the waist; a dress and a coat also cover the hips.</summary>
public enum TopKind
{
    TShirt,
    Sweater,
    Jacket,
    Coat,
    Dress,
}
