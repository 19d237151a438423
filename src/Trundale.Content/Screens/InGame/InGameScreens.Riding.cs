namespace Trundale.Content.Screens;

public static partial class InGameScreens
{
    private const float RideButtonWidth = 240;

    // Over the dashboard, between the steering and the pedals, where it is found without covering the road ahead.
    private const float RideButtonRise = 118;

    /// <summary>The offer to ride along in another player's vehicle standing beside the player's, and the way out.</summary>
    private static void RidingButtons(Node drive)
    {
        var ride = drive.Add(new PassengerRide { drive = drive });
        var place = Place.Bottom(0, RideButtonRise, RideButtonWidth, Theme.ControlHeight);
        ride.rideButton = drive
            .Button("RideAlong", Weight.Primary, Icons.People, place)
            .OnClick(ride.RideButton_Click)
            .WithKeys(RideKey)
            .Node.Hidden();
        ride.getOutButton = drive
            .Button("GetOut", Weight.Primary, Icons.Exit, place)
            .OnClick(ride.GetOutButton_Click)
            .WithKeys(RideKey)
            .Node.Hidden();
    }

    private const Key RideKey = Key.F;
}
