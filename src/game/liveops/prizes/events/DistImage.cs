namespace Varnholt;

/// <summary>Picks one of a prize event's pictures.</summary>
public enum DistImage
{
    Main = 0,
    Label0 = 1,
    Label1 = 2,
    Label2 = 3,
}
