/*
 * Spawns the player's car and ties the camera, gauges, in-game menu and rent window to it. Spawn,
 * run from the scene start, first stores the car and its parts in shared fields, which the wiring
 * steps then read. The menu handlers look up curCarLogick at each call, and Unwire takes them off
 * the menu when this component is destroyed. After the spawn, OnFrame follows only the rental
 * countdown, while PointCameraAt can turn the camera to another vehicle and back.
 */
namespace Trundale.Game.Vehicle;

public sealed partial class StartGenerate
{
    private const float RentEndingSeconds = 3;
    private const string PivotFolder = "-mesh/Cameras/";

    private void Spawn(string path, Vector3 position, Quaternion rotation)
    {
        // A drive is always played in a room, an offline one in single-player; tools and tests may start it bare.
        var car = Net.InRoom
            ? Net.Instantiate(path, position, rotation)
            : Resources
                .Load<Template>(path)
                .Instantiate(
                    null,
                    node =>
                    {
                        node.SetPose(position, rotation);
                        // Outside a room fitCar runs here and again after the branch, so it must
                        // bear a second call on the same car. In a room only the later call is
                        // made.
                        fitCar?.Invoke(node);
                        TakeChosenHandling(node);
                    }
                );
        fitCar?.Invoke(car);
        TakeChosenHandling(car);
        PlayerCar = car;
        var hub = MobileController.Current;
        hub.player = car;
        // These two fields must be set before WireCamera, which takes the driving model, body and
        // hands from them and not from its argument.
        curCarLogick = car.Get<CarLogick>();
        playerCarController = car.Get<CarControllerV2>();
        WireCamera(car);
        (hub.labSpeed, hub.labRPM, hub.labGear) = (labSpeed, labRPM, labGear);
        (hub.arrowSpeed, hub.arrowRPM) = (arrowSpeed, arrowRPM);
        WireFuel(car);
        WireMenu();
        if (car.Get<CarIDSync>() is { } identity)
            identity.ownerID = identity.carID;
        CheckRent();
    }

    /// <summary>
    /// The settings' car behaviour (arcade, drift, fun, racing, simulator, in the order of the preset types) becomes
    /// the new car's preset, which the driving model applies once as it starts.
    /// </summary>
    private static void TakeChosenHandling(Node car)
    {
        // The setting is cast by number, so its values must keep the order of BehaviorType.
        if (car.Get<CarControllerV2>() is { } driving)
            driving.carBehaviorType = (MobileController.BehaviorType)UserSettings.TypeCarMode;
    }

    /// <summary>
    /// The car camera follows a vehicle: the player's own, or the one the player rides in, whose body and hands stay
    /// as its driver has them.
    /// </summary>
    public void PointCameraAt(Node? car)
    {
        if (carCam is null || car is null || !car.IsAlive())
            return;
        // Only the player's own car goes through WireCamera, which hands over its body and hands;
        // for another vehicle both are cleared, so that the camera keeps no hold on the player's.
        if (car == PlayerCar)
            WireCamera(car);
        else
        {
            carCam.carController = car.Get<CarControllerV2>();
            carCam.playerCar = car;
            (carCam.playerMeshBody, carCam.playerMeshRuki) = (null, null);
            carCam.cam1pivot = FindPivot(car, "pivotCamOutside");
            carCam.cam2pivot = FindPivot(car, "pivotCamInside");
            carCam.cam3pivot = FindPivot(car, "pivotCamFront");
            carCam.camSalonPivot = FindPivot(car, "camSalonPivot");
        }
        carCam.CarCameraActive();
    }

    private void WireCamera(Node car)
    {
        if (carCam is null)
            return;
        carCam.carController = playerCarController;
        carCam.playerCar = car;
        carCam.playerMeshBody = curCarLogick?.tovrin;
        carCam.playerMeshRuki = curCarLogick?.ruki;
        carCam.cam1pivot = FindPivot(car, "pivotCamOutside");
        carCam.cam2pivot = FindPivot(car, "pivotCamInside");
        carCam.cam3pivot = FindPivot(car, "pivotCamFront");
        carCam.camSalonPivot = FindPivot(car, "camSalonPivot");
        carCam.Enabled = true;
    }

    private void WireFuel(Node car)
    {
        // Null for a car without a tank; the fuel window is then given null as well, instead of
        // keeping an earlier car's tank.
        playerGasolineController = car.Get<GasolineControl>();
        if (playerGasolineController is { } tank)
            (tank.sprite_gasoline, tank.benzArrow, tank.alarmIcon) = (sprite_gasoline, benzArrow, alarmIcon);
        GasolineWindowBehaviour.Instance?.gasolineControl = playerGasolineController;
        mapContr?.Enabled = true;
    }

    // The in-game menu's cruise and assist buttons steer the player's car.
    private void WireMenu()
    {
        if (NGameMenu.Instance is not { } menu)
            return;
        menu.CruiseSwitchRequested += SwitchCruise;
        menu.CruiseSpeedStepRequested += StepCruise;
        menu.CarAssistSwitched += SwitchAssist;
    }

    /// <summary>
    /// Removing a handler that was never added does nothing, so this also works when the start
    /// found no car to spawn and WireMenu never ran.
    /// </summary>
    private void Unwire()
    {
        if (NGameMenu.Instance is not { } menu)
            return;
        menu.CruiseSwitchRequested -= SwitchCruise;
        menu.CruiseSpeedStepRequested -= StepCruise;
        menu.CarAssistSwitched -= SwitchAssist;
    }

    private void SwitchCruise() => curCarLogick?.CruiseActive_OnOff(!curCarLogick.CruiseActive);

    /// <summary>
    /// Steps carry the sign: -2 asks for 10 km/h less.
    /// </summary>
    private void StepCruise(int steps) => curCarLogick?.ChangeCruiseTargetSpeed(steps * CruiseLoop.StepKmh);

    private void SwitchAssist(CarAssist assist, bool isOn)
    {
        if (curCarLogick is not { } car)
            return;
        switch (assist)
        {
            case CarAssist.ABS:
                car.ABS_EnableDisable(isOn);
                break;
            case CarAssist.TCS:
                car.TCS_EnableDisable(isOn);
                break;
            case CarAssist.ESP:
                car.ESP_EnableDisable(isOn);
                break;
            case CarAssist.SH:
                car.SH_EnableDisable(isOn);
                break;
            // TH lands here, as would a value added to CarAssist without a case of its own.
            default:
                car.TH_EnableDisable(isOn);
                break;
        }
    }

    private void CheckRent()
    {
        if (typeCar == 1)
            return;
        var save = SaveManager.data;
        // A running rental is not enough: the garage car now selected must be the rented one. The
        // result is taken once at spawn, and OnFrame relies on it.
        carIsRented = RentalClock.IsRenting && save.selectedCarIndex == save.rentCarIndex;
        NGameMenu.Instance?.G_RentWindow?.SetActive(carIsRented);
    }

    protected override void OnFrame()
    {
        if (typeCar == 1 || !carIsRented || NGameMenu.Instance is not { } menu)
            return;
        var left = RentalClock.SecondsLeft;
        // Cut to whole seconds and held at 0 or above: 125.9 gives 125, shown as 2:05. The ending
        // check below uses the uncut value, so 3.5 shows 0:03 but does not yet open the
        // rental-over window.
        var whole = (int)MathF.Max(0, left);
        menu.L_RentTime?.Text = $"{whole / 60}:{whole % 60:00}";
        if (left <= RentEndingSeconds)
        {
            menu.W_CarRentalOff?.SetActive(true);
            menu.UserWidget?.SetActive(false);
        }
    }

    /// <summary>
    /// Tries the fixed folder path first, then the first node of that name anywhere in the car;
    /// null if neither is found.
    /// </summary>
    private static Node? FindPivot(Node car, string name) =>
        car.Find(PivotFolder + name) ?? car.SelfAndDescendants().FirstOrDefault(node => node.Name == name);
}
