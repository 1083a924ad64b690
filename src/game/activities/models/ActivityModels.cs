namespace Varnholt;

/// <summary>The models of the activities. Each is about four units across and turns slowly where it drifts.</summary>
internal static class ActivityModels
{
    public static GlobalMapObjectsManager Registry() => new()
    {
        list =
        {
            objects =
            [
                Drifting("CargoPods", FindShapes.CargoPods),
                Drifting("Probe", FindShapes.Probe),
                Drifting("OreRock", FindShapes.OreRock),
                Drifting("Comet", FindShapes.Comet),
                Drifting("Minefield", FindShapes.Minefield),
                Drifting("Monolith", FindShapes.Monolith),
                Drifting("BroodNest", FindShapes.BroodNest),
                Drifting("VoidRay", FindShapes.VoidRay),
                Drifting("Rift", FindShapes.Rift),
                Drifting("Wreck", CraftShapes.Wreck),
                Drifting("Bazaar", CraftShapes.Bazaar),
                Drifting("Turret", CraftShapes.Turret),
                Drifting("Tanker", CraftShapes.Tanker),
                Drifting("Lifeboat", CraftShapes.Lifeboat),
                Drifting("MiningRig", CraftShapes.MiningRig),
                Drifting("Greenhouse", CraftShapes.Greenhouse),
                Drifting("SolarYacht", CraftShapes.SolarYacht),
                Drifting("Habitat", CraftShapes.Habitat),
                Stricken("Hauler", ShipLook.Trader with { Accent = Palette.Rare }),
                Stricken("Patrol", ShipLook.Player with { Main = Palette.Common, Accent = Palette.Uncommon }),
                Stricken("Deserter", ShipLook.Raider),
            ],
        },
    };

    private static MapObjectTemplate Drifting(string name, Mesh mesh) => Turning(name, body => body.Add(new MeshView(mesh)));

    private static MapObjectTemplate Stricken(string name, ShipLook look) => Turning(name, body =>
    {
        var hull = new SceneObject("Hull", body) { LocalRotation = Rotations.Euler(8, 0, 20), LocalScale = new Vector3(1.2f) };
        hull.Add(new MeshView(ShipModel.HullOf(look with { Glow = Palette.Danger })));
        new SceneObject("Sparks", hull) { LocalPosition = new Vector3(0.3f, 0.2f, -0.8f) }.Add(new ParticleEmitter
        {
            Loops = true,
            Rate = 22,
            StartLifetime = 1.2f,
            StartSize = 0.5f,
            EndScale = 0.2f,
            StartColor = Palette.Legendary,
            Direction = new Vector3(1, 0.7f, -0.3f),
            Spread = 25,
            FollowsObject = true,
        });
    });

    private static MapObjectTemplate Turning(string name, Action<SceneObject> dress) => new(name, () =>
    {
        var body = new SceneObject(name) { LocalRotation = Rotations.Euler(0, 35, 0) };
        body.Add(new RotateSimple { axis = Vector3.UnitY, speed = 10 });
        dress(body);
        return body;
    });
}
