namespace Utilities;

/// <summary>A data asset that tables refer to by number.</summary>
public class ScriptableWithId
{
    public int id = 1;

    public int Id => id;
}
