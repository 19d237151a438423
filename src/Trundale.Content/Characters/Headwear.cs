/*
 * Selects the hat that AddHat builds; None matches no case there and adds nothing.
 */
namespace Trundale.Content.Characters;

public enum Headwear
{
    None,
    Cap,
    Beanie,
    FlatCap,
    Headscarf,
}
