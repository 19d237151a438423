/*
 * Covers the two editors that personalise a bus, one for its licence plate and one for its route
 * sign. Both work on a draft: activating the editor's node loads it from SaveManager.data, clicks
 * change the draft, and accepting writes it back. The tests drive the click handlers directly and
 * then check the draft, the save and the components that display the saved values, CarLicensePlate
 * and RouteDisplay.
 */
namespace Trundale.Tests.Garage;

public sealed class PlateAndRouteEditorTests : IDisposable
{
    /// <summary>
    /// The plate colours are saved as indexes into this palette, so 0 to 3 are valid and a step
    /// past 3 returns to 0.
    /// </summary>
    private static readonly Color[] FourColours = [Color.White, Color.Black, Color.Hex(0xc8372d), Color.Hex(0x2458a6)];

    // With the game's text table, which the editor and the signs read for the default route name.
    private readonly TestHost game = new(Trundale.Content.TrundaleContent.Game);

    public PlateAndRouteEditorTests()
    {
        var ads = new Node("Ads").Add(new AdsController());
        // The editor and the plate find their palette through the ads controller's settings, so
        // this has to be in place before either is used.
        ads.Settings = new MultiplayerSettings { carPlateColors = FourColours };
    }

    public void Dispose() => game.Dispose();

    private CarPlateNumberWidjet OpenPlateEditor()
    {
        var node = new Node("Plate editor");
        // Kept inactive until the labels are attached, because activation loads the plate and
        // writes it to them.
        node.SetActive(false);
        var editor = node.Add(
            new CarPlateNumberWidjet
            {
                charsCarPlate =
                [
                    .. Enumerable.Range(0, PlateFormat.Length).Select(i => node.AddChild($"{i}").Add<Label>()),
                ],
            }
        );
        node.SetActive(true);
        return editor;
    }

    [Fact]
    public void TheDefaultPlateLoadsItsIndexesAndTheArrowsWrapAsEachPositionAllows()
    {
        var editor = OpenPlateEditor();
        // These are the indexes of "E 013 KX 154". A digit's index is one above its value, as 0 is
        // the blank: '0' is 1 and '3' is 4. Letters have their own list, where E is 2, K is 3 and
        // X is 11.
        Assert.Equal([2, 0, 1, 2, 4, 0, 3, 11, 0, 2, 6, 5], editor.charIndexes);

        // Pairs 7 and 8 are positions 9 and 10: only 9 may be blank.
        editor.currentCharArray[9] = '9';
        editor.charIndexes[9] = 10;
        editor.CharNext_Click(7);
        Assert.Equal(' ', editor.currentCharArray[9]);
        editor.CharPrevious_Click(7);
        Assert.Equal('9', editor.currentCharArray[9]);
        editor.currentCharArray[10] = '9';
        editor.charIndexes[10] = 10;
        editor.CharNext_Click(8);
        // Position 10 skips the blank at index 0 and lands on '0' at index 1, where position 9
        // stopped at the blank.
        Assert.Equal('0', editor.currentCharArray[10]);
        editor.CharPrevious_Click(8);
        Assert.Equal('9', editor.currentCharArray[10]);
        // From E back past A to the last letter, and on again to the Cyrillic one.
        foreach (var _ in Enumerable.Range(0, 3))
            editor.CharPrevious_Click(1);
        Assert.Equal('X', editor.currentCharArray[0]);
        editor.CharPrevious_Click(1);
        Assert.Equal("У", editor.charsCarPlate[0]!.Text);

        // Starts at the last colour, so one click shows the wrap to index 0, which is white, and
        // that the characters are repainted at once.
        editor.curColorPlate_3 = 3;
        editor.ChangeColor_3_Click();
        Assert.Equal(0, editor.curColorPlate_3);
        Assert.Equal(Color.White, editor.charsCarPlate[4]!.Color);
    }

    [Fact]
    public void AcceptingSavesThePlateForTheCarsAndLeavingOtherwiseDropsTheEdits()
    {
        var plate = new Node("Plate").Add(
            new CarLicensePlate
            {
                textMeshNumber = new Node("Ink").Add(new WorldText(Vector2.One)),
                plateMat1 = new(),
                plateMat2 = new(),
            }
        );
        var editor = OpenPlateEditor();
        // Arrow pair 2 changes position 2, turning 013 into 113; the colour click moves the field
        // from index 0 to 1, black.
        editor.CharNext_Click(2);
        editor.ChangeColor_2_Click();
        editor.Accept_Click();
        Assert.Equal("E 113 KX 154", SaveManager.data.CarLicensePlateNumber);
        Assert.Equal(1, SaveManager.data.ColorPlate_2);
        // The plate on the car does not follow the editor by itself here; it rereads the save when
        // told to.
        plate.UpdateLicensePlate();
        Assert.Equal("E 113 KX 154", plate.textMeshNumber!.Text);
        Assert.Equal(Color.Black, plate.plateMat2!.Color);

        editor.CharNext_Click(2);
        // Switching the node off and on stands for leaving without accepting, so the draft 213
        // gives way to the saved 113.
        editor.Node.SetActive(false);
        editor.Node.SetActive(true);
        Assert.Equal("E 113 KX 154", new string(editor.currentCharArray));
    }

    /// <summary>
    /// The first row's plate has 8 characters instead of 12 and is replaced whole by "E 102 KX
    /// 154", which is not the default plate of a new save. The second keeps its valid plate, but 9,
    /// -1 and 4 lie outside the palette and become 1, 0 and 1.
    /// </summary>
    [Theory]
    [InlineData("E 013 KX", 1, 0, 1, "E 102 KX 154")]
    [InlineData("E 013 KX 154", 9, -1, 4, "E 013 KX 154")]
    public void AShortPlateOrABadColourFallsBack(string stored, int rim, int field, int ink, string shown)
    {
        (SaveManager.data.CarLicensePlateNumber, SaveManager.data.ColorPlate_1) = (stored, rim);
        (SaveManager.data.ColorPlate_2, SaveManager.data.ColorPlate_3) = (field, ink);
        var editor = OpenPlateEditor();
        Assert.Equal(shown, new string(editor.currentCharArray));
        Assert.Equal((1, 0, 1), (editor.curColorPlate_1, editor.curColorPlate_2, editor.curColorPlate_3));
        // The car's plate reads the save on its own, so it has to reach the same fallbacks as the
        // editor or the two would disagree.
        var plate = new Node("Plate").Add(new CarLicensePlate { plateMat1 = new(), plateMat2 = new() });
        plate.UpdateLicensePlate();
        Assert.Equal(shown, plate.currentNumber);
        Assert.Equal((Color.Black, Color.White), (plate.plateMat1!.Color, plate.plateMat2!.Color));
    }

    private ChangeRouteModeUI OpenRouteEditor()
    {
        var node = new Node("Route editor");
        node.SetActive(false);
        var editor = node.Add(
            new ChangeRouteModeUI
            {
                L_NumberRoute_Value = node.AddChild("Number").Add<Label>(),
                G_B_NumberRouteMinus = node.AddChild("Minus"),
                G_B_NumberRoutePlus = node.AddChild("Plus"),
                InputNameRoute = node.AddChild("Name").Add<TextField>(),
            }
        );
        node.SetActive(true);
        return editor;
    }

    [Fact]
    public void HoldingPlusRepeatsAfterADelayAndTheNumberStopsAtItsEnds()
    {
        SaveManager.data.RouteNumber = 10;
        var editor = OpenRouteEditor();
        editor.B_NumberRoutePlus_Press();
        // 0.35 seconds is still within the delay, so nothing has moved; by one second the repeats
        // have added between 5 and 9.
        game.RunSeconds(0.35f);
        Assert.Equal(10, editor.number);
        game.RunSeconds(0.65f);
        Assert.InRange(editor.number, 15, 19);
        editor.B_NumberRoutePlus_Release();
        editor.B_NumberRoutePlus_Click();
        // Read after the click, so a step the click may take is not mistaken for a repeat that
        // outlived the release.
        var held = editor.number;
        game.RunSeconds(0.5f);
        Assert.Equal(held, editor.number);

        // A tap is one step; at 1 the minus goes, and a hold there stops.
        editor.B_NumberRouteMinus_Press();
        editor.B_NumberRouteMinus_Release();
        editor.B_NumberRouteMinus_Click();
        Assert.Equal(held - 1, editor.number);
        editor.number = 2;
        editor.B_NumberRouteMinus_Press();
        game.RunSeconds(1);
        // The hold reached the lower end, so it cleared its own direction without waiting for a
        // release.
        Assert.Equal((1, 0), (editor.number, editor.holdDirection));
        Assert.False(editor.G_B_NumberRouteMinus!.IsActiveSelf);
        Assert.True(editor.G_B_NumberRoutePlus!.IsActiveSelf);
    }

    [Fact]
    public void TheNameIsCutTo32AndAnEmptyOneSavesTheDefaultWhileCancelRestoresTheSaved()
    {
        var editor = OpenRouteEditor();
        editor.InputNameRoute_Change(new string('a', 40));
        Assert.Equal(32, editor.routeName.Length);
        // The field and the change handler are both set, as a player clearing the text would
        // change both.
        editor.InputNameRoute!.Text = "";
        editor.InputNameRoute_Change("");
        editor.B_Accept_Click();
        Assert.Equal(RouteDisplayControl.DefaultName, SaveManager.data.RouteName);

        // Changes the save behind the editor, so LoadDraft is needed to bring 42 into the draft
        // before the click makes it 43.
        SaveManager.data.RouteNumber = 42;
        editor.LoadDraft();
        editor.B_NumberRoutePlus_Click();
        editor.InputNameRoute.Text = "Mill Street";
        editor.B_Cansel_Click();
        Assert.Equal(
            (42, RouteDisplayControl.ShownName(RouteDisplayControl.DefaultName)),
            (editor.number, editor.InputNameRoute.Text)
        );
        Assert.Equal("42", editor.L_NumberRoute_Value!.Text);
    }

    [Fact]
    public void TheDefaultNameIsShownInThePlayersLanguageAndSavedAsItWas()
    {
        UserSettings.CurrentLanguage = UserSettings.GetIntFromLanguage(SystemLanguage.English);
        var sign = new Node("Sign").Add(
            new RouteDisplay { RouteNameText = new Node("Name").Add(new WorldText(new Vector2(2, 0.3f))) }
        );
        // The default name works as a key that is translated when Apply runs; a name the player
        // typed is shown unchanged.
        sign.Apply(13, RouteDisplayControl.DefaultName);
        Assert.Equal("Not in service", sign.RouteNameText!.Text);
        sign.Apply(13, "Mill Street");
        Assert.Equal("Mill Street", sign.RouteNameText.Text);

        // Accepting the shown default keeps the saved default, which a later language shows in its own words.
        var editor = OpenRouteEditor();
        Assert.Equal("Not in service", editor.InputNameRoute!.Text);
        editor.B_Accept_Click();
        Assert.Equal(RouteDisplayControl.DefaultName, SaveManager.data.RouteName);
        UserSettings.CurrentLanguage = UserSettings.GetIntFromLanguage(SystemLanguage.Japanese);
        // The sign has to be applied again after the language changes, because the text is chosen
        // during Apply.
        sign.Apply(13, SaveManager.data.RouteName);
        Assert.Equal("回送", sign.RouteNameText.Text);
    }
}
