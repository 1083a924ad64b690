/*
 * Names complete the font files' names; values index the loaded typefaces.
 */
namespace Engine;

public enum FontWeight
{
    Regular,
    Medium,
    Bold,
    Black,
}
