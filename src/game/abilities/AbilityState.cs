namespace Varnholt;

/// <summary>The phase of an ability's use.</summary>
public enum AbilityState
{
    StartEffect,
    Using,
    None,
}
