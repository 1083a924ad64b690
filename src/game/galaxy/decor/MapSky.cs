/*
 * Derives one share from the camera's height each frame and applies it to the backdrop's two
 * nebula colours and to the opacity of the galaxy's materials. At height 170, halfway between the
 * two limits, both are mixed half and half.
 */
namespace Varnholt;

/// <summary>Blends the sky from the active system's own colours to the whole galaxy as the camera rises.</summary>
public sealed class MapSky : Component
{
    private const float SystemHeight = 60;
    private const float GalaxyHeight = 280;
    private const float Dimming = 0.3f;

    public required Backdrop Backdrop;
    public required SceneObject Galaxy;
    public required Material[] GalaxyMaterials;

    protected override void OnAfterUpdate()
    {
        var share = Maths.Progress(SystemHeight, GalaxyHeight, Owner.Position.Y);
        var map = ModePlanetSystem.Current;
        // Only a full share outside the system view skips the active system's plan; the colours
        // then equal what Tint gives at 1.
        if (map.Mode == GalaxyMode.PlanetSystem || share < 1)
        {
            Tint(GalaxyPlan.Of(map.ActivePlanetSystem.idStar), share);
        }
        else
        {
            (Backdrop.Nebula, Backdrop.SecondNebula) = (GalaxyNebula, GalaxyNebula);
        }

        // At a share of 0 the galaxy would be fully transparent, so it is switched off.
        Galaxy.SetActive(share > 0);
        foreach (var material in GalaxyMaterials)
        {
            material.Tint = Color.White.WithAlpha(share);
        }
    }

    private static Color GalaxyNebula => Palette.Edge.Shade(Dimming);

    private void Tint(SystemPlan system, float share)
    {
        Backdrop.Nebula = Color.Lerp(system.Nebula, GalaxyNebula, share);
        Backdrop.SecondNebula = Color.Lerp(system.SecondNebula, GalaxyNebula, share);
    }
}
