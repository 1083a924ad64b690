namespace Engine;

public enum Axis
{
    Horizontal,
    Vertical,
}
