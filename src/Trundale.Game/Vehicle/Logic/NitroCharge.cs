namespace Trundale.Game.Vehicle;

/// <summary>The nitro's cycle: a boost of six seconds, then six seconds of recharge before it can be fired again.</summary>
public sealed class NitroCharge
{
    public const float BoostSeconds = 6;
    public const float RechargeSeconds = 6;

    public float timeActiveNitro = BoostSeconds;
    public float timeRegenerateNitro;
    public bool nitroIsActive;

    public enum Phase
    {
        /// <summary>Recharging, or charged and waiting.</summary>
        Resting,

        /// <summary>Charged: the button may be armed.</summary>
        Ready,
        Boosting,

        /// <summary>The boost ran out this step.</summary>
        Spent,
    }

    /// <summary>How full the gauge is, 0..1.</summary>
    public float Fill { get; private set; } = 1;

    public void Fire()
    {
        nitroIsActive = true;
        timeActiveNitro = BoostSeconds;
    }

    public Phase Step(float seconds)
    {
        if (!nitroIsActive)
        {
            if (timeRegenerateNitro >= 0)
            {
                timeRegenerateNitro -= seconds;
                Fill = Scalar.Clamp01(1 - timeRegenerateNitro / RechargeSeconds);
            }
            if (timeRegenerateNitro >= 0)
                return Phase.Resting;
            Fill = 1;
            return Phase.Ready;
        }
        if (timeActiveNitro >= 0)
        {
            timeActiveNitro -= seconds;
            Fill = Scalar.Clamp01(timeActiveNitro / BoostSeconds);
            return Phase.Boosting;
        }
        nitroIsActive = false;
        timeRegenerateNitro = RechargeSeconds;
        return Phase.Spent;
    }
}
