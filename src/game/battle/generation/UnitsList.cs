namespace Varnholt;

/// <summary>A team as the spawners take it.</summary>
public class UnitsList
{
    public Unit[] units = [];

    /// <summary>One team member. Its level counts within its rank, and generated items have negative ids.</summary>
    public struct Unit(int dataId, int unitLevel, int abilityLevel, int[] items)
    {
        public int dataId = dataId;
        public int unitLevel = unitLevel;
        public int abilityLevel = abilityLevel;
        public int[] items = items;
    }
}
