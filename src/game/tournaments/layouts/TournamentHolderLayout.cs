/*
 * Puts a tournament arena on the map for each row of the holders table whose system_id matches.
 * BuildAll takes one free spot per row, and Build assembles the hull, a Running child with the
 * lights and the reticle, and a caption with name and time. MapObjectLayout.Dress joins these with
 * a trigger collider, and the TournamentHolderObj added last carries the holder's id.
 */
namespace Varnholt;

internal static class TournamentHolderLayout
{
    private const float Radius = 3;

    /// <summary>An arena for each of the system's rows in the holders table.</summary>
    public static void BuildAll(SceneObject parent, int systemId, FreeSpots spots)
    {
        foreach (var holder in TournamentTables.Rows(TournamentTables.Holders).Where(row => row.Int("system_id") == systemId))
        {
            // Each arena uses up a spot, so adding or moving a row can shift the arenas after it
            // and whatever draws on the same spots later.
            Build(parent, holder.Id, spots.Take());
        }
    }

    private static void Build(SceneObject parent, int holderId, Vector3 position)
    {
        var owner = new SceneObject("Arena", parent) { LocalPosition = position };
        owner.Add(new MeshView(ArenaShapes.Hull, Material.Lit));

        // Lights, searchlights and reticle hang under one object that the holder receives as
        // _child. The hull's mesh is on the owner itself and stays out of that group.
        var running = new SceneObject("Running", owner);
        running.Add(new MeshView(ArenaShapes.Lights, Material.Lit));
        new SceneObject("Searchlights", running).Add(new MeshView(ArenaShapes.Searchlights, Material.Light(Palette.Gold, glow: 0.2f)))
            .Owner.Add(new RotateSimple { axis = Vector3.UnitY, speed = 18 });
        MapObjectLayout.AddReticle(running, Radius, Palette.Legendary.WithAlpha(0.8f), speed: -8);

        var caption = MapObjectLayout.Caption(Icons.Tournament, Palette.Legendary, Kit.Text().As(out var name))
            .With(Kit.Strong().Font(TypeSize.Detail).Tint(Palette.Gold).Justify(Align.End).Width(62).Named("ArenaTimeLeft")
                .As(out var timeLeft));
        // The trigger sphere of 3.8 reaches a little beyond the reticle's radius of 3.
        MapObjectLayout.Dress(owner, Radius, Collider.Sphere(3.8f, Vector3.Zero, trigger: true), running, caption).Add(
            new TournamentHolderObj
            {
                _typeActivation = TypeActivation.FlyAndClick,
                _holderId = holderId,
                _child = running,
                _text = timeLeft,
                tournamentName = name,
            },
            TriggerObjectType.Tournament);
    }
}
