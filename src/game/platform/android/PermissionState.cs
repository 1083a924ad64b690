namespace Varnholt;

public sealed class PermissionState
{
    public const int Refused = 1;
    public const int RefusedForGood = 2;

    public AndroidPermission id;

    /// <summary>0 until the player has refused it.</summary>
    public int state;
}
