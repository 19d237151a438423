namespace Trundale.Content.Characters;

/// <summary>A bag a figure carries, or none.</summary>
public enum Carried
{
    None,
    ShoulderBag,
    Backpack,
    Handbag,
}
