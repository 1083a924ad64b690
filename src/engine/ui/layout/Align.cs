namespace Engine;

/// <summary>A place along one axis. Start is the left or the top, as one reads.</summary>
public enum Align
{
    Start,
    Center,
    End,
    Stretch,
}
