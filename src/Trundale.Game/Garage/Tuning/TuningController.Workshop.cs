namespace Trundale.Game.Garage;

// Bringing a car in, holding it while the workshop is open, and letting it go.
public sealed partial class TuningController
{
    public Node? carForTuning;
    public CarControllerV2? carController;
    public TuningControl? carTuningControl;
    public CarLogick? carLogick;

    /// <summary>The driving camera, which stands aside while the workshop is open.</summary>
    public Component? carCamera;

    /// <summary>The camera that the workshop takes over.</summary>
    public Node? pivotForTuningCam;

    /// <summary>Where the workshop camera looks from; without one it stands off the car's front quarter.</summary>
    public Node? carTuningTransform;

    /// <summary>In the car's frame, metres: ahead and to the left, a little above the roof.</summary>
    public Vector3 viewFromCar = new(-4.3f, 1.9f, 4.6f);

    public TuningCategory tuningCategory;

    /// <summary>The workshop is open, with the car held in it.</summary>
    public bool isOpen;

    private bool engineWasRunning;
    private Vector3 cameraLocalPosition;
    private Quaternion cameraLocalRotation;

    /// <summary>Metres above the car's origin that the workshop camera aims at: low, so that the car sits above the tabs.</summary>
    private const float LookHeight = -0.5f;

    public event Action? Opened;
    public event Action? Closed;

    /// <summary>A car has come to a workshop: it becomes the car to tune, and the menu shows what may be done to it.</summary>
    public void CarArrived(Node car, Node? viewpoint)
    {
        if (isOpen || car.Get<TuningControl>() is not { } tuning)
            return;
        (carForTuning, carTuningControl) = (car, tuning);
        carController = car.Get<CarControllerV2>();
        carLogick = car.Get<CarLogick>();
        carTuningTransform = viewpoint;
        ShowMenuButtons(true);
    }

    /// <summary>The car has left the workshop's forecourt.</summary>
    public void CarLeft(Node car)
    {
        if (!isOpen && car == carForTuning)
            Forget();
    }

    public void OnButtonTuning_Click()
    {
        if (isOpen || carTuningControl is not { } tuning || !carForTuning.IsAlive())
            return;
        isOpen = true;
        CheckBlockedTabs(tuning);
        AmountProductsInProductCart = 0;
        View?.DeleteAllProductsInProductsCart();
        View?.DisableProductsCartUI();
        View?.CloseTuningExitWindowButton_Click();
        ShowMenuButtons(false);
        if (carForTuning!.Get<Body>() is { } body)
            (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        TakeCamera();
        HoldCar(true);
        LoadPlayerInformationAndSetPurchased();
        Opened?.Invoke();
    }

    public void LoadPlayerInformationAndSetPurchased()
    {
        if (View is not { } view || carTuningControl is not { } car)
            return;
        var info = car.savedCarInfo;
        MarkBought(view.productUI_BodyColor, info.openBodyColor);
        MarkBought(view.productUI_GlassColor, info.openGlassColor);
        MarkBought(view.productUI_Spoiler, info.openSpoiler);
        MarkBought(view.productUI_WheelDisk, info.openWheelDisk);
        MarkInstalled(view.productUI_BodyColor, car.numColorBody);
        MarkInstalled(view.productUI_GlassColor, car.numColorGlass);
        MarkInstalled(view.productUI_Spoiler, car.numSpoiler);
        MarkInstalled(view.productUI_WheelDisk, car.numDisk);
        (startRealRadiusWheelDisk, startRealWidthWheelDisk) = (car.radiusDisk, car.widthDisk);
        (startRealSuspension, startRealCamberFront, startRealCamberRear) = (
            car.suspensionValue,
            car.camberFrontValue,
            car.camberRearValue
        );
        (realRadiusWheelDisk, realWidthWheelDisk) = (startRealRadiusWheelDisk, startRealWidthWheelDisk);
        (realSuspension, realCamberFront, realCamberRear) = (
            startRealSuspension,
            startRealCamberFront,
            startRealCamberRear
        );
        SetAllSliders();
        isChangedSuspension = isChangedWheelTyre = false;
    }

    /// <summary>Leaves without buying: the car shows what it owns again and drives on.</summary>
    public void OnBackButtonTuning_Click()
    {
        if (!isOpen)
            return;
        carTuningControl?.ResetCarTuning();
        Release();
    }

    /// <summary>Repairs the car at the workshop's price; a car with nothing to mend, or one on fire, is not charged.</summary>
    public void OnRepairButton_Click()
    {
        if (carLogick is not { } car || !NeedsRepair(car))
        {
            NGameMenu.Instance?.buttonRepair?.Node.SetActive(false);
            return;
        }
        if (SaveManager.data.money - RepairPrice <= 0)
        {
            NGameMenu.Instance?.OpenPopupRewardNotEnough_Click();
            return;
        }
        SaveManager.data.AddMoney(-RepairPrice);
        SaveManager.Save();
        MoneyLabelControl.Instance?.UpdateLabels();
        NGameMenu.Instance?.buttonRepair?.Node.SetActive(false);
        car.RepairAuto();
    }

    /// <summary>The nitro kit. It is kept for a later menu: the car's nitro comes with the collections for now.</summary>
    public void InstallNitroOnCurrentCarButton_Click()
    {
        if (carTuningControl is not { } tuning)
            return;
        if (SaveManager.data.money - NitroPrice <= 0)
        {
            NGameMenu.Instance?.OpenPopupRewardNotEnough_Click();
            return;
        }
        SaveManager.data.AddMoney(-NitroPrice);
        NGameMenu.Instance?.buttonNitro?.Node.SetActive(false);
        tuning.SetInstalledNitro();
        NameSavedCar(tuning);
        tuning.SaveTuningArray(false);
        Keep(tuning);
        SaveManager.Save();
        MoneyLabelControl.Instance?.UpdateLabels();
    }

    public static bool NeedsRepair(CarLogick car) =>
        !car.IsBurning && (car.SumContacts > 0 || Enumerable.Range(0, 4).Any(car.IsWheelLost));

    private void CheckBlockedTabs(TuningControl car)
    {
        if (View is not { } view)
            return;
        view.LockTab(view.buttonBodyColor, view.bodyColorBlockImage, !car.mayChangeColor);
        view.LockTab(view.buttonWheelDisk, view.wheelDiskBlockImage, !car.mayChangeWheels);
        view.LockTab(view.buttonWheelTyre, view.wheelTyreBlockImage, !car.mayChangeWheels);
        view.LockTab(view.buttonSpoiler, view.spoilerBlockImage, car.pivotSpoiler is null);
    }

    /// <summary>The first tab that the car may use: the colours unless they are locked.</summary>
    public TuningCategory FirstOpenTab()
    {
        if (carTuningControl is not { } car)
            return TuningCategory.BodyColor;
        if (car.mayChangeColor)
            return TuningCategory.BodyColor;
        return TuningCategory.GlassColor;
    }

    private void ShowMenuButtons(bool atWorkshop)
    {
        if (NGameMenu.Instance is not { } menu)
            return;
        menu.buttonTuning?.Node.SetActive(atWorkshop);
        menu.buttonRepair?.Node.SetActive(atWorkshop && carLogick is { } car && NeedsRepair(car));
        // The nitro kit would take money and change nothing, so it is not offered.
        menu.buttonNitro?.Node.SetActive(false);
    }

    // Control, camera and engine go back to the driver; the car is still at the workshop.
    private void Release()
    {
        isOpen = false;
        HoldCar(false);
        GiveCameraBack();
        if (carForTuning.IsAlive())
            ShowMenuButtons(true);
        Closed?.Invoke();
    }

    private void HoldCar(bool isHeld)
    {
        if (carController is not { } car)
            return;
        car.canControl = !isHeld;
        car.AIController = isHeld;
        car.handbrakeInput = isHeld ? 1 : 0;
        if (isHeld)
        {
            engineWasRunning = car.engineRunning;
            if (engineWasRunning)
                car.KillEngine();
        }
        else if (engineWasRunning)
            car.StartEngine();
    }

    private void TakeCamera()
    {
        carCamera?.Enabled = false;
        if (pivotForTuningCam is { } camera)
            (cameraLocalPosition, cameraLocalRotation) = (camera.LocalPosition, camera.LocalRotation);
        AimCamera();
    }

    private void GiveCameraBack()
    {
        if (pivotForTuningCam is { } camera)
            (camera.LocalPosition, camera.LocalRotation) = (cameraLocalPosition, cameraLocalRotation);
        carCamera?.Enabled = true;
    }

    protected override void OnAfterFrame()
    {
        if (isOpen)
            AimCamera();
        // A car that is gone, wrecked or swapped, leaves no trigger behind to say so.
        if (carForTuning is not null && !carForTuning.IsAlive())
            Forget();
    }

    private void Forget()
    {
        if (isOpen)
        {
            isOpen = false;
            GiveCameraBack();
            Closed?.Invoke();
        }
        ShowMenuButtons(false);
        (carForTuning, carTuningControl, carController, carLogick) = (null, null, null, null);
    }

    private void AimCamera()
    {
        if (pivotForTuningCam is not { } camera || !carForTuning.IsAlive())
            return;
        var car = carForTuning!;
        camera.Position = carTuningTransform?.Position ?? car.TransformPoint(viewFromCar);
        camera.LookAt(car.Position + Vector3.UnitY * LookHeight);
    }

    private static void MarkBought(IReadOnlyList<ProductUI> tiles, int[] bought)
    {
        for (var i = 0; i < tiles.Count; i++)
        {
            if (SavedCarInfo.IsOpen(bought, i))
                tiles[i].SetPurchased();
        }
    }

    private static void MarkInstalled(IReadOnlyList<ProductUI> tiles, int installed)
    {
        if (installed >= 0 && installed < tiles.Count)
            tiles[installed].SetSelected();
    }
}
