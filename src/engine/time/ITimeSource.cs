namespace Engine;

/// <summary>A component that gives its object, and everything below it, a time of its own.</summary>
public interface ITimeSource
{
    float Delta { get; }
}
