namespace Varnholt;

/// <summary>The device languages that the game tells apart. Each name is also a name for the languages table.</summary>
public enum DeviceLanguage
{
    English,
    Chinese,
    French,
    German,
    Italian,
    Japanese,
    Korean,
    Russian,
    Spanish,
}
