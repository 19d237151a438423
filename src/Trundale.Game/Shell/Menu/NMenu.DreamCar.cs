namespace Trundale.Game.Shell;

// The frame of the dream-car screens; what they hold belongs to the dream car's own controller.
public sealed partial class NMenu
{
    private int _dreamCarPickSlot;

    /// <summary>The build slot previewed in the pick window.</summary>
    public int DreamCarPickSlot => _dreamCarPickSlot;

    public void OpenDreamCarWindowButton_Click()
    {
        if (SaveManager.data.TutorialDreamCar)
            OpenDreamCarPickWindow();
        else
            popupTutorialDreamCar?.SetActive(true);
    }

    public void CloseTutorialDreamCar_Click()
    {
        SaveManager.data.TutorialDreamCar = true;
        SaveManager.Save();
        popupTutorialDreamCar?.SetActive(false);
        OpenDreamCarWindowButton_Click();
    }

    public void OpenDreamCarPickWindow() =>
        Open(dreamCarPickWindow is not null ? NMenuState.DreamCarPick : NMenuState.DreamCar);

    // Without a dream-car controller there is one slot, so the arrows have nothing to move between.
    public void DreamCarPick_ArrowLeft_Click() { }

    public void DreamCarPick_ArrowRight_Click() { }

    public void DreamCarPick_Select_Click() => Open(NMenuState.DreamCar);

    public void DreamCarPick_Cancel_Click() => MenuState = lastMenuState;

    public void CloseDreamCarWindowButton_Click() => MenuState = NMenuState.Normal;
}
