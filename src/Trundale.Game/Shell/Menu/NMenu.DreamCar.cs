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

    public void OpenDreamCarPickWindow()
    {
        if (dreamCarPickWindow is null)
            DreamCarController.Instance?.SetSelectedBuildSlot(Prefs.GetInt(DreamCarSlotKey));
        Open(dreamCarPickWindow is not null ? NMenuState.DreamCarPick : NMenuState.DreamCar);
    }

    public void DreamCarPick_ArrowLeft_Click() => StepDreamCarPick(-1);

    public void DreamCarPick_ArrowRight_Click() => StepDreamCarPick(1);

    public void DreamCarPick_Select_Click()
    {
        DreamCarController.Instance?.SetSelectedBuildSlot(_dreamCarPickSlot);
        Open(NMenuState.DreamCar);
    }

    public void DreamCarPick_Cancel_Click() => MenuState = lastMenuState;

    public void CloseDreamCarWindowButton_Click() => MenuState = NMenuState.Normal;

    // With one slot the arrows have nothing to move between.
    private void StepDreamCarPick(int step)
    {
        if (DreamCarController.Instance is not { BuildSlotCount: > 1 } controller)
            return;
        var count = controller.BuildSlotCount;
        _dreamCarPickSlot = (_dreamCarPickSlot + step + count) % count;
        controller.SetPickPreviewSlot(_dreamCarPickSlot);
    }

    /// <summary>The pick window opens on the slot chosen last time.</summary>
    private void PreviewStoredDreamCarSlot()
    {
        var controller = DreamCarController.Instance;
        _dreamCarPickSlot = controller?.ClampSlot(Prefs.GetInt(DreamCarSlotKey)) ?? 0;
        controller?.SetPickPreviewSlot(_dreamCarPickSlot);
    }
}
