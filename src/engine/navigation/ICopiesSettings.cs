namespace Engine;

/// <summary>A component that can take its designer's settings from another of its kind.</summary>
public interface ICopiesSettings<in T>
{
    void CopySettings(T other);
}
