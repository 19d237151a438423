namespace Trundale.Game.Work;

/// <summary>The class of a taxi; it selects the prices.</summary>
public enum TaxiClass
{
    Economy = 0,
    Comfort = 1,
    ComfortPlus = 2,
    Business = 3,
}
