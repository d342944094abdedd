namespace Korvastil.Game.Merge.Elements;

// While a generator has drops left, each recharged drop is added at once. Once it has run empty, recharged drops are collected
// and released together when the whole stock is back.
public partial class GeneratorBoardElement
{
    public int AvailableToDrop { get; set; }

    /// <summary>The drops collected while it is empty.</summary>
    public int ChargedCount { get; set; }

    /// <summary>When the drop that is now recharging began to.</summary>
    public long StartChargingTime { get; set; }

    public bool Charging => StartChargingTime != 0;

    /// <summary>Seconds until the drop that is now recharging is done.</summary>
    public float RemainChargeTime { get; set; }

    /// <summary>Seconds of a whole charge.</summary>
    public float MinDropFullChargeTime { get; private set; }

    /// <summary>The drops taken in its life; counted only when it is limited.</summary>
    public int DroppedElements { get; set; }

    /// <summary>Seconds until an empty generator can drop again.</summary>
    public Bindable<float> MinDropChargeTime { get; } = new();

    private float SecondsPerDrop => (float)Settings.ChargeTimeSeconds / Settings.DropCount;

    /// <summary>The most drops that it can still hold.</summary>
    private int Stock => Math.Min(Settings.DropCount - DroppedElements, Settings.DropCount);

    /// <summary>Takes a drop. False when that was the last of its life.</summary>
    public bool TryGenerate()
    {
        AvailableToDrop--;
        if (!Settings.IsUnlimited)
        {
            DroppedElements++;
            if (AvailableToDrop == 0 && DroppedElements >= Settings.DropCount)
                return false;
        }

        MinDropFullChargeTime = Settings.ChargeTimeSeconds;
        if (AvailableToDrop == 0)
        {
            ChargedCount = 0;
            BeginInterval(0);
            MinDropChargeTime.Value = SecondsPerDrop * (Stock - 1) + SecondsPerDrop;
        }
        else if (!Charging)
        {
            BeginInterval(0);
        }
        return true;
    }

    /// <param name="skipSeconds">How much of the next drop's time has passed already.</param>
    public void ChargeGenerator(int charged, int skipSeconds)
    {
        ChargedCount += charged;
        MinDropFullChargeTime = Settings.ChargeTimeSeconds;
        ReleaseChargedDrops();
        if (AvailableToDrop >= Stock)
            StopCharging();
        else
            BeginInterval(skipSeconds);
    }

    /// <summary>Makes the whole stock available. The running interval goes on, and finds it full.</summary>
    public void SkipCharging()
    {
        MinDropChargeTime.Value = 0;
        ChargedCount = 0;
        StartChargingTime = Now - (long)(SecondsPerDrop - RemainChargeTime);
        AvailableToDrop = Stock;
    }

    public void TrySkipChargingTime(int seconds)
    {
        if (!Charging)
            return;

        MinDropChargeTime.Value -= seconds;
        var remaining = RemainChargeTime - seconds;
        if (remaining < 0)
        {
            ChargeGenerator((int)(-remaining / SecondsPerDrop) + 1, (int)(-remaining % SecondsPerDrop));
            return;
        }
        RemainChargeTime = remaining;
        StartChargingTime -= seconds;
    }

    private void CatchUpCharging()
    {
        // A clock that was set back must not take drops away.
        float elapsed = Math.Max(Now - StartChargingTime, 0);
        var intoInterval = elapsed % SecondsPerDrop;
        ChargedCount = (int)MathF.Min(ChargedCount + MathF.Truncate(elapsed / SecondsPerDrop), Stock);
        MinDropFullChargeTime = Settings.ChargeTimeSeconds;
        StartChargingTime = Now - (long)intoInterval;
        RemainChargeTime = SecondsPerDrop - intoInterval;

        ReleaseChargedDrops();
        MinDropChargeTime.Value = AvailableToDrop == 0 ? RemainChargeTime + SecondsPerDrop * (Stock - ChargedCount - 1) : 0;
        if (AvailableToDrop > 0 && AvailableToDrop >= Stock)
            StopCharging();
    }

    private void ReleaseChargedDrops()
    {
        if (AvailableToDrop <= 0 && ChargedCount < Stock)
            return;
        AvailableToDrop = Math.Min(AvailableToDrop + ChargedCount, Stock);
        ChargedCount = 0;
    }

    private void BeginInterval(int secondsPassed)
    {
        StartChargingTime = Now - secondsPassed;
        RemainChargeTime = SecondsPerDrop - secondsPassed;
    }

    private void StopCharging()
    {
        StartChargingTime = 0;
        RemainChargeTime = 0;
    }
}
