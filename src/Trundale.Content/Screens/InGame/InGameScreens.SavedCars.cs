namespace Trundale.Content.Screens;

public static partial class InGameScreens
{
    /// <summary>The button that saves the car standing in a parking bay beside the workshop; hidden elsewhere.</summary>
    public static Node? SaveCarButton(NGameMenu menu, SavedCarsControl control)
    {
        if (menu.normalModeObjects is not { } drive)
            return null;
        var row = drive.Row(Place.Top(0, 84, 0, Theme.ControlHeight), Theme.GapSmall);
        row.Name = "Saved car";
        row.Button("SaveCar", Weight.Primary, Icons.Garage).OnClick(control.SaveCarButton_Click).WithKeys(Key.Enter);
        return row.Hidden();
    }
}
