/*
 * Puts an operation marker on the map of a star system whose id is listed in Operations. AddTo
 * takes a free spot, has MapObjectLayout build the map object there, hangs a turning buoy on it
 * and adds the OperationMarker with its id and labels. From then on the marker itself chooses what
 * to show.
 */
namespace Varnholt;

/// <summary>The contract buoy of each star system.</summary>
public static class OperationMarkerLayout
{
    /// <summary>
    /// One mesh shared by the buoys of all systems. The cone has the cylinder's radius of 0.55 and
    /// is turned by 180 degrees to continue it downwards.
    /// </summary>
    private static readonly Mesh Buoy = new(mesh => mesh
        .Cylinder(Vector3.Zero, 0.55f, 0.7f, Palette.Common, topRadius: 0.4f)
        .Cone(new(0, -0.65f, 0), 0.55f, 0.6f, Palette.Edge, turn: new(180, 0, 0))
        .Rod(Vector3.Zero, new(0, 1.3f, 0), 0.07f, Palette.Muted)
        .Sphere(new(0, 1.35f, 0), 0.22f, Paint.Glowing(Palette.Good))
        .Around(3, wing => wing
            .Rod(Vector3.Zero, new(0, 0, 0.9f), 0.07f, Palette.Muted)
            .Box(new(0, 0, 1.2f), new(0.7f, 0.08f, 0.8f), Palette.Rare)
            .Box(new(0, 0, 1.62f), new(0.7f, 0.1f, 0.08f), Paint.Glowing(Palette.Good))));

    /// <summary>The operation that each system's marker stands for, by the system's id.</summary>
    public static IReadOnlyDictionary<int, string> Operations { get; } = new Dictionary<int, string>
    {
        [111] = "stray_cargo",
        [112] = "lifeboat",
        [113] = "raider_camp",
        [211] = "fuel_run",
        [212] = "ash_prisoners",
        [213] = "ore_barge",
        [311] = "ice_survey",
        [312] = "lost_expedition",
        [313] = "vault_heist",
    };

    public static void AddTo(GenerateCollidersMap system, FreeSpots spots)
    {
        // Checked before spots.Take(), so that a system without an operation uses up no spot.
        if (!Operations.TryGetValue(system.idStar, out var operationId))
        {
            return;
        }

        var parts = MapObjectLayout.Build(
            system.RescalableRoot, "Operation", spots.Take(), Icons.Operations, Palette.Good,
                Kit.Text("?").Tint(Palette.Muted).As(out var question));
        // Placed under the question mark's parent, so that the two share one place;
        // OperationMarker.SetActive shows one and hides the other.
        var operation = Row(
            Kit.Strong().Font(TypeSize.Detail).As(out var name),
            Kit.Strong().Font(TypeSize.Detail).Tint(Palette.Accent).As(out var timer),
            Kit.Icon(Icons.Reward, 24).Named("OperationReward").As(out var reward)).Gap(8).In(question.Owner.Parent);

        // The buoy is a child object of its own, so that its rotation does not turn the reticle,
        // which hangs on the parent.
        var buoy = new SceneObject("Buoy", parts.Owner);
        buoy.Add(new MeshView(Buoy));
        buoy.Add(new RotateSimple { axis = Vector3.UnitY, speed = -20 });
        MapObjectLayout.AddReticle(parts.Owner, 2.3f, Palette.Good.WithAlpha(0.6f));

        // The references are set in the initializer, so they are there before the marker can be
        // enabled: OnEnabled uses them at once.
        parts.Add(new OperationMarker
        {
            _idOperation = operationId,
            _operation = operation.Owner,
            _question = question.Owner,
            _nameText = name,
            _timerText = timer,
            _availableReward = reward,
        });
    }
}
