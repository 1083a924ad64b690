namespace Varnholt;

internal static class BarOwners
{
    /// <summary>Hands over the unit that a bar hangs under. A bar that hangs under none is destroyed, and the result is false.</summary>
    public static bool BindToUnitAbove(this Component bar, Action<vHealthController> bind)
    {
        if (bar.Owner.GetInParents<vHealthController>() is { } unit)
        {
            bind(unit);
            return true;
        }

        Log.Warning("The character must have a ICharacter Interface");
        bar.Owner.Destroy();
        return false;
    }
}
