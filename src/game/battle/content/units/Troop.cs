namespace Varnholt;

/// <summary>Some units of one kind, written as in <c>3 * Skitter</c>.</summary>
internal readonly record struct Troop(int UnitId, int Count = 1)
{
    public static implicit operator int(Troop troop) => troop.UnitId;

    public static Troop operator *(int count, Troop troop) => troop with { Count = count * troop.Count };
}
