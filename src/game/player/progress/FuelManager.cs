using System.Globalization;

namespace Varnholt;

/// <summary>The fuel that battles cost. It refills from absolute time stamps, so time with the game closed counts too.</summary>
public static class FuelManager
{
    public const string FUEL = "FUEL";
    public const string FUEL_PREV_FILL_TIME = "FUEL_PREV_FILL_TIME";
    public const string TABLE_FUEL_CAPS = @"Data\fuel_caps.csv";
    public const string COL_CAP = "cap";

    private const long NeverFilled = -1;

    public static int fuel;

    /// <summary>The last refill step, on the clock of <see cref="GameUtils.CurrentTime"/>.</summary>
    public static long prevFillTime;

    /// <summary>Milliseconds per unit of fuel.</summary>
    public static long fillDelay = 1;

    public static void Init()
    {
        fillDelay = GetFuelRestoreTime() * 1000;
        fuel = StoredSettings.GetInt(FUEL, GetCap());
        var stored = StoredSettings.GetString(FUEL_PREV_FILL_TIME, "-1");
        if (!long.TryParse(stored, CultureInfo.InvariantCulture, out prevFillTime))
        {
            Log.Error($"FuelManager: unreadable refill time: {stored}");
            prevFillTime = NeverFilled;
        }

        // A clock once set ahead leaves a refill time to come, which would hold the refill back as long: the refill restarts now.
        if (StoredTime.Held(prevFillTime, GameUtils.CurrentTime(), 0L) is var held && held != prevFillTime)
        {
            Log.Warning($"FuelManager: the refill time {prevFillTime} is later than the clock, {held}, and restarts then.");
            prevFillTime = held;
            Save();
        }
    }

    public static int GetCap() => TablesManager.GetInt(TABLE_FUEL_CAPS, "1", COL_CAP);

    /// <summary>Seconds per unit of fuel.</summary>
    public static int GetFuelRestoreTime() => TablesManager.GetInt(@"Data\game_parameters.csv", "fuel_restore_time", "value");

    public static int GetFuel() => fuel;

    public static void SetFuel(int value)
    {
        fuel = value;
        Save();
    }

    /// <summary>Bought fuel ignores the cap; of other fuel, what does not fit is lost.</summary>
    public static void AddFuel(int value, bool ignoreCap)
    {
        if (value < 0)
        {
            return;
        }

        if (ignoreCap)
        {
            SetFuel(fuel + value);
        }
        else if (fuel < GetCap())
        {
            SetFuel(fuel + Math.Min(value, GetCap() - fuel));
        }
    }

    public static void SubFuel(int value)
    {
        if (value < 0)
        {
            return;
        }

        var left = Math.Max(fuel - value, 0);
        if (fuel >= GetCap() && left < GetCap())
        {
            prevFillTime = GameUtils.CurrentTime();
        }

        SetFuel(left);
        var untilFull = TimeSpan.FromMilliseconds(GetTimeToFullFillMillis());
        MessagingManager.Instance()?.SetTimeNotification("full_fuel", untilFull, update: true, MessagingManager.YearInTicks);
    }

    public static long GetTimeToFullFillMillis() =>
        fuel >= GetCap() ? 0 : Math.Max(prevFillTime + (GetCap() - fuel) * fillDelay - GameUtils.CurrentTime(), 0);

    /// <summary>Credits the periods that have passed. The clock moves by whole periods, also while the tank is full.</summary>
    public static void Update()
    {
        var periods = (GameUtils.CurrentTime() - prevFillTime) / fillDelay;
        if (periods <= 0)
        {
            return;
        }

        AddFuel((int)Math.Min(periods, int.MaxValue), ignoreCap: false);
        prevFillTime += periods * fillDelay;
        Save();
    }

    public static void Save()
    {
        StoredSettings.SetInt(FUEL, fuel);
        StoredSettings.SetString(FUEL_PREV_FILL_TIME, prevFillTime.ToString(CultureInfo.InvariantCulture));
        StoredSettings.Save();
    }
}
