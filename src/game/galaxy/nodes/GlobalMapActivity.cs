namespace Varnholt;

public sealed class GlobalMapActivity
{
    public Type type;
    public int timer;
    public string text = "";

    /// <summary>In the table 0 stands for no activity.</summary>
    public enum Type
    {
        type1 = 1,
        type2 = 2,
        type3 = 3,
        typeMulti = 4,
    }
}
