namespace Trundale.Game.Garage;

/// <summary>The four upgrades of the garage's shop, by their index in the save record; each acts on every garage bus.</summary>
public static class BusUpgrades
{
    /// <summary>Collisions do half the damage.</summary>
    public const int SturdyBody = 0;

    /// <summary>A tank of 200 fuel units in place of 100.</summary>
    public const int BigTank = 1;

    /// <summary>Half the fuel burnt.</summary>
    public const int Economy = 2;

    /// <summary>Every fare a fifth more.</summary>
    public const int TicketMachine = 3;

    public const float SturdyDamageShare = 0.5f;
    public const float TicketMachineFareGain = 1.2f;

    public static bool Has(int upgrade) =>
        upgrade >= 0
        && upgrade < SaveManager.data.openedUpgrades.Length
        && SaveManager.data.openedUpgrades[upgrade] == 1;

    /// <summary>The fare of a passenger on the bus, with the ticket machine when it is bought.</summary>
    public static int Fare(int baseFare) =>
        Has(TicketMachine) ? (int)MathF.Round(baseFare * TicketMachineFareGain) : baseFare;
}
