/*
 * Turns clicks on the driving buttons into fields that other code polls; no handler acts on the
 * car itself. Requests latch to true, switches flip, and nitro alone has a gate, canPressNitro,
 * which changes together with the button's tint. OnFrame calls the horn and nitro handlers for
 * their keys too, so keyboard and screen follow the same path.
 */
namespace Trundale.Game.Vehicle;

public sealed partial class MobileController
{
    private const int WiperModes = 3;

    // Requests: each stays set until whoever acts on it clears it.
    public bool pressNitro;
    public bool pressHorn;
    public bool pressReturnToRoad;
    public bool pressGearUp;
    public bool pressGearDown;
    public bool pressOverturn;

    // Switches.
    public bool pressLowBeamHeadLights;
    public bool pressIndicatorLeft;
    public bool pressIndicatorRight;
    public bool pressPoliceSiren;
    public int pressWindscreenWipers;

    public bool canPressNitro = true;
    public Button? B_Nitro;
    public Sprite? Sprite_B_Nitro;
    public Sprite? Sprite_B_Siren;
    /// <summary>
    /// The f suffix forces float division, giving about 0.78; in whole numbers 200 / 255 would be
    /// 0, fully transparent.
    /// </summary>
    public Color activeButtonColor = Color.White.WithAlpha(200 / 255f);
    public Color inactiveButtonColor = Color.White.WithAlpha(100 / 255f);
    public Color sirenaColor = Color.White;

    public void OnReturnToRoadButton_Click() => pressReturnToRoad = true;

    public void OnHeadLightsButton_Click() => pressLowBeamHeadLights = !pressLowBeamHeadLights;

    public void OnIndicatorLeftButton_Click() => pressIndicatorLeft = !pressIndicatorLeft;

    public void OnIndicatorRightButton_Click() => pressIndicatorRight = !pressIndicatorRight;

    public void OnHornButton_Click() => pressHorn = true;

    public void OnGearUpButton_Click() => pressGearUp = true;

    public void OnGearDownButton_Click() => pressGearDown = true;

    public void OnOverTurnButton_Click() => pressOverturn = true;

    /// <summary>
    /// Cycles 0, 1, 2 and back to 0, since (2 + 1) % 3 is 0.
    /// </summary>
    public void OnWindscreenWipersButton_Click() => pressWindscreenWipers = (pressWindscreenWipers + 1) % WiperModes;

    public void OnSirenaButton_Click()
    {
        pressPoliceSiren = !pressPoliceSiren;
        Sprite_B_Siren?.Color = pressPoliceSiren ? sirenaColor : Color.White;
    }

    public void OnNitroButton_Click()
    {
        // Clearing pressNitro is not enough for another boost: the click also disarms the button,
        // so SetActiveColorSpriteNitro must run first.
        if (pressNitro || !canPressNitro)
            return;
        pressNitro = true;
        SetDisactiveColorSpriteNitro();
    }

    public void SetDisactiveColorSpriteNitro() => ArmNitro(false);

    public void SetActiveColorSpriteNitro() => ArmNitro(true);

    public void EnableSpriteNitro()
    {
        // Matches only a button that exists and is hidden, so repeated calls while it is visible
        // do not rearm a spent nitro.
        if (B_Nitro is not { Node.IsActiveSelf: false })
            return;
        B_Nitro.Node.SetActive(true);
        SetActiveColorSpriteNitro();
    }

    public void DisableSpriteNitro() => B_Nitro?.Node.SetActive(false);

    private void ArmNitro(bool isArmed)
    {
        canPressNitro = isArmed;
        Sprite_B_Nitro?.Color = isArmed ? activeButtonColor : inactiveButtonColor;
    }
}
