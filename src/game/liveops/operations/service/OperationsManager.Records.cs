namespace Varnholt;

public static partial class OperationsManager
{
    public const int EmptySlot = -1;

    public enum OpState
    {
        /// <summary>In the pool, not offered.</summary>
        InStock = 0,

        /// <summary>Offered and not yet started.</summary>
        Waiting = 1,
        Active = 2,
        Done = 3,
        Cooldown = 4,
    }

    /// <summary>One operation. The field names are the keys of the save, and durations are minutes.</summary>
    public class Operation
    {
        public OpState _state;
        public string _id = "";
        public Category _category;
        public int _timer;
        public int _cooldown;
        public int _power;
        public int _unitsCount;
        public int _classUnitsCount;
        public int _unitDispersion;
        public string _rewardId = "";
        public int _powerFrom;
        public int _powerTo;
        public int _weight;

        /// <summary>When the operation was last offered: its rest runs alongside its duration.</summary>
        public DateTime _cooldownStart = DateTime.MinValue;
        public DateTime _start = DateTime.MinValue;
        public List<Reward> _rewards = [];
        public List<int> _units = [];

        /// <summary>The class that each of the first slots asks for.</summary>
        public List<UnitClass> _neededClasses = [];

        public enum Category
        {
            Theft = 0,
            Escort = 1,
            Sabotage = 2,
            Espionage = 3,
            Recon = 4,
            Rescue = 5,
            Liquidation = 6,
            Security = 7,
            Liberation = 8,
            Raid_1 = 9,
            Raid_2 = 10,
            Raid_3 = 11,
            Smuggling_1 = 12,
            Smuggling_2 = 13,
            Smuggling_3 = 14,
            Smuggling_4 = 15,
            Smuggling_5 = 16,
            Smuggling_6 = 17,
        }

        public bool HasSlot(int slot) => slot >= 0 && slot < _unitsCount;

        public UnitClass GetNeededClass(int slot) => HasSlot(slot) && slot < _neededClasses.Count ? _neededClasses[slot] : UnitClass.None;

        public void ResetUnits() => _units = [.. Enumerable.Repeat(EmptySlot, Math.Max(_unitsCount, 0))];

        public double GetRestMinutesLeft(DateTime now) => _cooldown - (now - _cooldownStart).TotalMinutes;
    }

    /// <summary>The root of the save.</summary>
    public class Data
    {
        public bool isActive;
        public List<Operation> operations = [];
        public DateTime prevRenew = DateTime.MinValue;
    }
}
