namespace Trundale.Game.Garage;

/// <summary>
/// A garage vehicle's own parts that the garage refreshes: its front and rear plates, and on a dream car the fuel and
/// condition that its last drive left it with.
/// </summary>
public sealed partial class InitialisationParametrs : Component
{
    public CarLicensePlate? plate1;
    public CarLicensePlate? plate2;

    public void ChangeCarLicenseNumber()
    {
        if (plate1 is null || plate2 is null)
            return;
        plate1.UpdateLicensePlate();
        plate2.UpdateLicensePlate();
    }
}
