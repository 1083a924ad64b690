namespace Varnholt;

/// <summary>One entry of a reward or a price.</summary>
public class Reward
{
    /// <summary>Tables spell the kinds by these names; saves hold their numbers.</summary>
    public enum Type
    {
        credits,
        details,
        item,

        /// <summary>A nested group. It is expanded while rolling and never stands in a finished list.</summary>
        reward,
        challenge,
        gold,
        exp,
        fuel,
        unit,
        shards,
        reputation_points,
        module,
        customization,
        container,
        glory_points,
    }

    public Type type;

    /// <summary>The id of the challenge, unit, module or customization; for shards, of their unit.</summary>
    public int extra;

    /// <summary>A unit's rank or a module's level.</summary>
    public int extra2;

    /// <summary>A unit's level.</summary>
    public int extra3;

    /// <summary>A container's tech name.</summary>
    public string? text;

    /// <summary>The reward group rolled when a container is opened.</summary>
    public string? text2;

    /// <summary>The range that a shard amount was drawn from, as "min-max".</summary>
    public string? textPossiblecount;

    public int count;
    public Item? item;

    public Reward Clone()
    {
        var copy = (Reward)MemberwiseClone();
        copy.item = item?.Clone();
        return copy;
    }
}
