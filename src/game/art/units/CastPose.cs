namespace Varnholt;

/// <summary>How a unit moves when it uses its ability: the values of <see cref="UnitAnimation.AbilityPose"/>.</summary>
public enum CastPose
{
    Invoke,
    Aim,
    Slam,
}
