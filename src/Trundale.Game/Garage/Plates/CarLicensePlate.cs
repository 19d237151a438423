namespace Trundale.Game.Garage;

/// <summary>A number plate on a vehicle: the player's saved plate, in its saved colours.</summary>
public sealed class CarLicensePlate : Component
{
    /// <summary>False for plates laid out with a gap at position 5.</summary>
    public bool typeDefault = true;

    public string currentNumber = "";

    /// <summary>The rim and the field, which take the first and the second colour.</summary>
    public Material? plateMat1;

    public Material? plateMat2;

    public WorldText? textMeshNumber;

    public bool afterStart;

    protected override void OnStart()
    {
        afterStart = true;
        UpdateLicensePlate();
    }

    protected override void OnEnable()
    {
        if (afterStart)
            UpdateLicensePlate();
    }

    public void UpdateLicensePlate()
    {
        var number = PlateFormat.Saved(out _);
        if (!typeDefault)
            number = number[..5] + "\t" + number[6..];
        currentNumber = number;
        textMeshNumber?.Text = currentNumber;
        var (rim, field, ink) = PlateFormat.SavedColours();
        plateMat1?.Color = rim;
        plateMat2?.Color = field;
        textMeshNumber?.Color = ink;
    }

    /// <summary>Shows a text without saving it.</summary>
    public void ChangeCarLicensePlate(string number)
    {
        currentNumber = number;
        textMeshNumber?.Text = number;
    }
}
