/*
 * Adds a quest station to a star system that has one in the table. AddTo looks the system up by
 * its star id, then builds the station's object under the rescalable root with a turning model, a
 * caption, a ripple and a trigger collider. The QuestStation component added last gets the
 * station's id, by which it finds its quests, and the ripple as its Beckon.
 */
namespace Varnholt;

/// <summary>The quest stations of the galaxy.</summary>
public static class QuestStationLayout
{
    private const float Radius = 3;

    /// <summary>By the id of their system.</summary>
    private static readonly Dictionary<int, (string Id, Mesh Model)> Stations = new()
    {
        [111] = ("lantern_dock", StationShapes.Wheel(Color.Hex(0x2f7fe0), Color.Hex(0xffd890))),
        [112] = ("orchard_ring", StationShapes.Domes(Color.Hex(0xd8c070), Color.Hex(0x7dee6a))),
        [211] = ("cinder_depot", StationShapes.Yard(Color.Hex(0xe8a030), Color.Hex(0x5fe0ff))),
        [212] = ("anvil_works", StationShapes.Wheel(Color.Hex(0xc04830), Color.Hex(0xff9a3c))),
        [311] = ("rime_observatory", StationShapes.Array(Color.Hex(0x3a68c8), Color.Hex(0x8ae8ff))),
        [312] = ("meridian_refuge", StationShapes.Domes(Color.Hex(0x8868ff), Color.Hex(0x60f0e0))),
    };

    /// <summary>Null for a system without a station.</summary>
    public static SceneObject? AddTo(GenerateCollidersMap system, FreeSpots spots)
    {
        // Returns before a spot is taken, so a system without a station uses up none.
        if (!Stations.TryGetValue(system.idStar, out var station))
        {
            return null;
        }

        // QuestStation.In finds the station by this name among the direct children of
        // RescalableRoot, so neither the name nor the parent can change alone.
        var owner = new SceneObject(QuestStation.ObjectName, system.RescalableRoot) { LocalPosition = spots.Take() };
        // The model is an object of its own so that the spin turns only the mesh, not the caption
        // or the collider.
        var model = new SceneObject("Model", owner) { LocalPosition = -Vector3.UnitY * 0.6f };
        model.Add(new MeshView(station.Model));
        model.Add(new RotateSimple { axis = Vector3.UnitY, speed = 7 });

        // The same key that QuestStation.NameOf builds, so a new station in the table needs a
        // translation under it.
        var caption = MapObjectLayout.Caption(Icons.Quest, Palette.Good, Kit.Text($"station_{station.Id}"));
        var beckon = MapObjectLayout.AddRipple(owner, Radius, Radius + 1.6f, Palette.Good.WithAlpha(0.6f));
        MapObjectLayout.Dress(owner, Radius, Collider.Sphere(4.2f, new Vector3(0, 0, 0.6f), trigger: true), owner, caption)
            .Add(new QuestStation { StationId = station.Id, Beckon = beckon }, TriggerObjectType.QuestStation);
        return owner;
    }
}
