/*
 * Selects the hair that AddHair lays on the skull; Short is its plain dome.
 */
namespace Trundale.Content.Characters;

public enum HairStyle
{
    Bald,
    Short,
    Curly,
    Bob,
    Long,
    Ponytail,
    Bun,
}
