namespace Varnholt;

/// <summary>How a map object can be reached: by its button, by flying into it, or either way.</summary>
public enum TypeActivation
{
    Click = 0,
    Fly = 1,
    FlyAndClick = 2,
}
