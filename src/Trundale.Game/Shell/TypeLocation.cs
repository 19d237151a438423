/*
 * Numbers the locations explicitly, so reordering them changes no value.
 */
namespace Trundale.Game.Shell;

public enum TypeLocation
{
    TovrinCity = 0,
    TovrinVillage = 1,
    DastelCity = 2,
    DastelVillage = 3,
    RodavizoCity = 4,
    Rudaveruve = 5,
}
