using System.Collections.ObjectModel;

namespace Varnholt;

/// <summary>A list of tags. A mask made from a list or an array uses that very collection, not a copy.</summary>
public class vTagMask(IList<string> tags) : Collection<string>(tags)
{
    public vTagMask()
        : this(new List<string>())
    {
    }

    public IList<string> tags => Items;

    public static implicit operator vTagMask(List<string> tags) => new(tags);

    public static implicit operator vTagMask(string[] tags) => new(tags);
}
