/*
 * Edits a draft of the plate, its characters and three colour indices, and touches the save record
 * only on accept. LoadDraft fills the draft on enabling and on cancel; the arrow and colour
 * handlers then change one value each and redraw everything through UpdateUI. The characters and
 * their indices are parallel arrays by plate position, so a change to one needs the matching
 * change to the other.
 */
namespace Trundale.Game.Garage;

/// <summary>
/// The plate editor: arrows step each editable character through its set, three buttons step the colours, and
/// accepting saves the plate for every bus. Leaving by another way drops the edits.
/// </summary>
public sealed class CarPlateNumberWidjet : Component
{
    public const string LengthError = "Car Plate Number Length Error";

    public readonly string arrayChars = PlateFormat.Letters;
    public readonly string arrayNumbers = PlateFormat.Numbers;

    /// <summary>One label a plate position.</summary>
    public Label?[] charsCarPlate = [];

    /// <summary>
    /// The plate as loaded; later steps change only currentCharArray.
    /// </summary>
    public string currentCarPlateNumber = "";
    public char[] currentCharArray = [];
    /// <summary>
    /// Where each position's character stands in that position's set, which is where the next step
    /// starts from.
    /// </summary>
    public int[] charIndexes = new int[PlateFormat.Length];

    /// <summary>The preview's rim and field.</summary>
    public Sprite? texturePlate1;

    public Sprite? texturePlate2;
    public Sprite? spriteChangeColor1;
    public Sprite? spriteChangeColor2;
    public Sprite? spriteChangeColor3;
    public int curColorPlate_1;
    public int curColorPlate_2;
    public int curColorPlate_3;
    public int lengthCarPlateColors;

    protected override void OnEnable() => LoadDraft();

    public void LoadDraft()
    {
        currentCarPlateNumber = PlateFormat.Saved(out var wasBad);
        if (wasBad)
            Log.Warning(LengthError + ": \"" + SaveManager.data.CarLicensePlateNumber + "\"");
        currentCharArray = currentCarPlateNumber.ToCharArray();
        // Relies on Saved returning at least PlateFormat.Length characters, since each position is
        // read without a check.
        for (var i = 0; i < PlateFormat.Length; i++)
            charIndexes[i] = PlateFormat.IndexOf(i, currentCharArray[i]);
        var save = SaveManager.data;
        // Set before the three indices, which are resolved against it; NextColour also wraps on
        // it.
        lengthCarPlateColors = PlateFormat.Colours.Count;
        curColorPlate_1 = PlateFormat.ColourIndex(save.ColorPlate_1, PlateFormat.DefaultRim, lengthCarPlateColors);
        curColorPlate_2 = PlateFormat.ColourIndex(save.ColorPlate_2, PlateFormat.DefaultField, lengthCarPlateColors);
        curColorPlate_3 = PlateFormat.ColourIndex(save.ColorPlate_3, PlateFormat.DefaultInk, lengthCarPlateColors);
        UpdateUI();
    }

    /// <summary>Steps the character of an arrow pair, 1 to 9, on to the next in its set.</summary>
    public void CharNext_Click(int pair) => StepCharacter(pair, +1);

    public void CharPrevious_Click(int pair) => StepCharacter(pair, -1);

    public void ChangeColor_1_Click()
    {
        curColorPlate_1 = NextColour(curColorPlate_1);
        UpdateUI();
    }

    public void ChangeColor_2_Click()
    {
        curColorPlate_2 = NextColour(curColorPlate_2);
        UpdateUI();
    }

    public void ChangeColor_3_Click()
    {
        curColorPlate_3 = NextColour(curColorPlate_3);
        UpdateUI();
    }

    public void Accept_Click()
    {
        var save = SaveManager.data;
        save.CarLicensePlateNumber = new string(currentCharArray);
        (save.ColorPlate_1, save.ColorPlate_2, save.ColorPlate_3) = (curColorPlate_1, curColorPlate_2, curColorPlate_3);
        // The record is written and saved before the vehicles are refreshed, because their plates
        // read the saved text and colours, not this draft.
        SaveManager.Save();
        ChangingCar.Instance?.UpdateCarLicenseNumber();
        NMenu.Instance?.CloseCarModePaintingButton_Click();
    }

    public void Cancel_Click()
    {
        LoadDraft();
        NMenu.Instance?.CloseCarModePaintingButton_Click();
    }

    private void StepCharacter(int pair, int delta)
    {
        // The length test also stops a step made before any draft is loaded, while the array is
        // still empty.
        if (pair < 1 || pair > PlateFormat.Editable.Count || currentCharArray.Length != PlateFormat.Length)
            return;
        // Pairs count from 1 and Editable turns them into plate positions, so pair 1 edits
        // position Editable[0].
        var position = PlateFormat.Editable[pair - 1];
        currentCharArray[position] = PlateFormat.Step(position, charIndexes[position], delta, out var index);
        charIndexes[position] = index;
        UpdateUI();
    }

    /// <summary>
    /// Wraps to the first colour after the last: with 4 colours, 3 gives (3 + 1) % 4 = 0. An empty
    /// table gives 0 instead of dividing by zero.
    /// </summary>
    private int NextColour(int colour) => lengthCarPlateColors == 0 ? 0 : (colour + 1) % lengthCarPlateColors;

    public void UpdateUI()
    {
        for (var i = 0; i < charsCarPlate.Length && i < currentCharArray.Length; i++)
            charsCarPlate[i]?.SetText(currentCharArray[i].ToString());
        var (rim, field, ink) = (Colour(curColorPlate_1), Colour(curColorPlate_2), Colour(curColorPlate_3));
        texturePlate1?.Color = rim;
        texturePlate2?.Color = field;
        foreach (var label in charsCarPlate)
            label?.Color = ink;
        spriteChangeColor1?.Color = rim;
        spriteChangeColor2?.Color = field;
        spriteChangeColor3?.Color = ink;
    }

    private Color Colour(int index)
    {
        var table = PlateFormat.Colours;
        // The empty case comes first because Math.Clamp throws when its upper bound, here -1, is
        // below the lower.
        return table.Count == 0 ? Color.White : table[Math.Clamp(index, 0, table.Count - 1)];
    }
}
