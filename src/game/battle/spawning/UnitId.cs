namespace Varnholt;

/// <summary>The id of the spawn entry that a unit came from, by which spawn conditions count it.</summary>
public class UnitId : Component
{
    public int id;
}
