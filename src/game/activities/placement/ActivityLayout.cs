/*
 * Gives a planetary system its activities and the template that each map object is made from.
 * AddTo supplies the template and the spawn points, and Build assembles one object with caption,
 * rings, collider and model holder.
 */
namespace Varnholt;

internal static class ActivityLayout
{
    private const int SpawnPoints = 8;
    private const float Radius = 2.4f;

    private static readonly Template<PlanetaryActivity> Activity = new(Build);

    /// <summary>
    /// Takes eight spots from the FreeSpots passed in, at the moment of the call.
    /// </summary>
    public static void AddTo(GenerateCollidersMap system, FreeSpots spots) => system.Owner.Add(new PlanetarySystemActivities
    {
        _systemActivity = Activity,
        PointSpawn = [.. Enumerable.Range(0, SpawnPoints).Select(_ => spots.Take())],
    });

    private static PlanetaryActivity Build()
    {
        var owner = new SceneObject("Activity");
        var caption = Row(
            IconOf(ActivityLook.Encounter).As(out var encounter),
            IconOf(ActivityLook.Mayday).As(out var mayday),
            Kit.Strong("?").Font(TypeSize.Detail).Tint(Palette.Muted).As(out var question),
            Kit.Text().Font(TypeSize.Detail, FontWeight.Bold).As(out var name)).Gap(8);
        var reticle = MapObjectLayout.AddReticle(owner, Radius, Palette.Muted);
        // The ripple spreads to 1.6 * 2.4 = 3.84, about the trigger's radius of 3.8.
        var ripple = MapObjectLayout.AddRipple(owner, Radius, 1.6f * Radius, Palette.Muted).Require<Ripple>();

        return MapObjectLayout.Dress(owner, Radius, Collider.Sphere(3.8f, Vector3.Zero, trigger: true), owner, caption).Add(
            new PlanetaryActivity
            {
                _typeActivation = TypeActivation.FlyAndClick,
                _encounter = encounter.Owner,
                _mayday = mayday.Owner,
                _question = question.Owner,
                nameLabel = name,
                ringMaterials = [reticle.Material, ripple.Material],
                parentJunk = new SceneObject("Model", owner),
            },
            TriggerObjectType.Encounter);
    }

    /// <summary>
    /// Both kinds start hidden beside a visible question mark, until PlanetaryActivity.SetActive
    /// shows the right one.
    /// </summary>
    private static Image IconOf(ActivityLook look) => Kit.Icon(look.Icon, 20).Tint(look.Color).Hidden();
}
