namespace Trundale.Game.Garage;

// The painting page: the body colour from the menu's colour picker and the window tint from its slider, tried on
// the bus on show and kept in the save record when the player accepts them.
public sealed partial class ChangingCar
{
    public Color _bodyColor;
    public Color _glassColor;

    public void SelectBodyColorButton_Click()
    {
        if (Menu?.ColorPicker is not { } picker)
            return;
        _bodyColor = picker.Value;
        paints.ElementAtOrDefault(cur_car)?.Preview(_bodyColor, null);
    }

    public void SelectGlassColorButton_Click()
    {
        _glassColor = Color.Black.WithAlpha(Menu?.TintedSlider?.Value ?? 0);
        paints.ElementAtOrDefault(cur_car)?.Preview(null, _glassColor.A);
    }

    /// <summary>Opens the painting page on the colours the bus wears now.</summary>
    public void OpenPainting()
    {
        if (paints.ElementAtOrDefault(cur_car) is not { } paint || Menu is not { } menu)
            return;
        paint.ApplySaved();
        menu.ColorPicker?.Show(paint.BodyColour);
        menu.TintedSlider?.Show(paint.GlassAlpha);
    }

    /// <summary>Keeps what the bus on show wears now, for the garage and the street.</summary>
    public void AcceptPaint_Click()
    {
        paints.ElementAtOrDefault(cur_car)?.Keep();
        SaveManager.Save();
        Menu?.CloseCarModePaintingButton_Click();
    }

    /// <summary>Back to the bus's own colours from the factory.</summary>
    public void ResetPaint_Click()
    {
        paints.ElementAtOrDefault(cur_car)?.Preview(null, null, stock: true);
        OpenPainting();
    }

    public void CancelPaint_Click()
    {
        paints.ElementAtOrDefault(cur_car)?.ApplySaved();
        Menu?.CloseCarModePaintingButton_Click();
    }
}
