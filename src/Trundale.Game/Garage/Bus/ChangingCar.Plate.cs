namespace Trundale.Game.Garage;

public sealed partial class ChangingCar
{
    /// <summary>Each model's plates, by bus index.</summary>
    public InitialisationParametrs?[] carParts = [];

    /// <summary>The plate editor has saved: every model letters its plates anew.</summary>
    public void UpdateCarLicenseNumber()
    {
        foreach (var parts in carParts)
            parts?.ChangeCarLicenseNumber();
    }
}
