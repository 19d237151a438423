/*
 * Turns slider positions into rim size, suspension travel and camber, shows them on the car at
 * once and puts the matching product in the cart. Each slider handler stores a real value and
 * calls TyresMoved or SuspensionMoved, which add a cart line on the first move away from the start
 * values. The start values are copied from the car when the workshop opens, and cancelling a line
 * returns to them. The Set methods run the same formulas backwards to place the sliders.
 */
namespace Trundale.Game.Garage;

// The rim size and the suspension, set by sliders from 0 to 1.
public sealed partial class TuningController
{
    /// <summary>
    /// The most that is added to a scale of 1: radius runs from 1 to 1.15 and width from 1 to 1.3.
    /// </summary>
    public const float RadiusRange = 0.15f;
    public const float WidthRange = 0.3f;
    public const float LeastSuspension = 0.05f;
    /// <summary>
    /// Added to LeastSuspension, so travel runs from 0.05 to 0.25 metres.
    /// </summary>
    public const float SuspensionRange = 0.2f;

    // The values now shown on the car, and those it had when the workshop opened.
    public float realRadiusWheelDisk = 1;
    public float realWidthWheelDisk = 1;
    public float realSuspension;
    public float realCamberFront;
    public float realCamberRear;
    public float startRealRadiusWheelDisk = 1;
    public float startRealWidthWheelDisk = 1;
    public float startRealSuspension;
    public float startRealCamberFront;
    public float startRealCamberRear;

    /// <summary>
    /// Up once a move has asked for the tyre line; while it is up, further moves change only the
    /// car. The line takes its price from the product and not from the slider, so it needs no
    /// refill.
    /// </summary>
    public bool isChangedWheelTyre;
    public bool isChangedSuspension;

    public void RadiusSlider_Change(float share)
    {
        // Half way gives 1 + 0.15 * 0.5 = 1.075, which SetRadiusSliderValue turns back into 0.5.
        realRadiusWheelDisk = 1 + RadiusRange * share;
        TyresMoved();
    }

    public void WidthSlider_Change(float share)
    {
        realWidthWheelDisk = 1 + WidthRange * share;
        TyresMoved();
    }

    public void SuspensionSliderChange(float share)
    {
        realSuspension = LeastSuspension + SuspensionRange * share;
        SuspensionMoved();
    }

    public void CamberFrontSlider_Change(float share)
    {
        // Camber is kept as the slider's own share; TuningControl's constants give the degrees it
        // stands for.
        realCamberFront = share;
        SuspensionMoved();
    }

    public void CamberRearSlider_Change(float share)
    {
        realCamberRear = share;
        SuspensionMoved();
    }

    public void ChangeWheelTyre()
    {
        isChangedWheelTyre = true;
        var isBack = realRadiusWheelDisk == startRealRadiusWheelDisk && realWidthWheelDisk == startRealWidthWheelDisk;
        // True means the line was removed, so the flag comes down and a later move can add it
        // again.
        if (FillSingleLine(TuningCategory.WheelTyre, wheelTyre, isBack))
            isChangedWheelTyre = false;
    }

    public void SuspensionAdjustment()
    {
        isChangedSuspension = true;
        var isBack =
            realSuspension == startRealSuspension
            && realCamberFront == startRealCamberFront
            && realCamberRear == startRealCamberRear;
        if (FillSingleLine(TuningCategory.Suspension, suspensionAdjustment, isBack))
            isChangedSuspension = false;
    }

    public void SetRadiusSliderValue() => View?.SetSliderRadius((realRadiusWheelDisk - 1) / RadiusRange);

    public void SetWidthSliderValue() => View?.SetSliderWidth((realWidthWheelDisk - 1) / WidthRange);

    /// <summary>
    /// Takes off the least travel before dividing: 0.15 gives (0.15 - 0.05) / 0.2 = 0.5.
    /// </summary>
    public void SetSuspensionSliderValue() =>
        View?.SetSliderSuspension((realSuspension - LeastSuspension) / SuspensionRange);

    public void SetCamberFrontSliderValue() => View?.SetSliderCamberFront(realCamberFront);

    public void SetCamberRearSliderValue() => View?.SetSliderCamberRear(realCamberRear);

    /// <summary>
    /// Each setter reads a real field, so these must be loaded from the car before the call.
    /// </summary>
    private void SetAllSliders()
    {
        SetRadiusSliderValue();
        SetWidthSliderValue();
        SetSuspensionSliderValue();
        SetCamberFrontSliderValue();
        SetCamberRearSliderValue();
    }

    private void TyresMoved()
    {
        // The handler has already stored the value, but a closed workshop or locked wheels stop it
        // from reaching the car and the cart.
        if (!isOpen || carTuningControl is not { mayChangeWheels: true } car)
            return;
        car.ChangeRadiusAndWidthDisk(realRadiusWheelDisk, realWidthWheelDisk);
        if (
            !isChangedWheelTyre
            && (realRadiusWheelDisk != startRealRadiusWheelDisk || realWidthWheelDisk != startRealWidthWheelDisk)
        )
            ChangeWheelTyre();
    }

    private void SuspensionMoved()
    {
        if (!isOpen || carTuningControl is not { } car)
            return;
        // All three values go together, so moving one slider keeps the other two as they are.
        car.ChangeSupensionAndCamberValues(realSuspension, realCamberFront, realCamberRear);
        if (
            !isChangedSuspension
            && (
                realSuspension != startRealSuspension
                || realCamberFront != startRealCamberFront
                || realCamberRear != startRealCamberRear
            )
        )
            SuspensionAdjustment();
    }

    // The line of a single product: added, or filled again; true when it went because the car is back where it was.
    private bool FillSingleLine(TuningCategory category, ProductData product, bool isBack)
    {
        if (View is not { } view)
            return false;
        var index = view.FindProductInProductsCart((int)category);
        var isRemoved = false;
        if (index < 0)
        {
            if (AmountProductsInProductCart < view.productsCartElement.Length)
            {
                // Passed as not bought, since an adjustment has no entry among the car's opened
                // products.
                FillLine(view.productsCartElement[AmountProductsInProductCart], category, product, false, null);
                AmountProductsInProductCart++;
            }
        }
        else
        {
            FillLine(view.productsCartElement[index], category, product, false, null);
            // Looked at only when a line was already there; a line just added stays whatever
            // isBack says.
            if (isBack)
            {
                DeleteProductFromProductsCart(category);
                isRemoved = true;
            }
        }
        view.ChangeTotalPriceSprite();
        ShowOrHideCart();
        return isRemoved;
    }
}
