namespace Engine;

/// <summary>The interface's fonts, which lie beside the program.</summary>
public static class Fonts
{
    /// <summary>Loads every one, so that one missing, or something else at its name, is found before a window would need it.</summary>
    /// <exception cref="FileNotFoundException">The message names the font and what stands in its place.</exception>
    public static void Load() => Typeface.LoadAll();
}
