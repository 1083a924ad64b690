/*
 * Supplies GenerationLinks with the parts for joining star systems: a template for the gate, one
 * for the line, and a material each for unlocked and locked links. BuildLinks runs none of the
 * builders itself; BuildGate runs when a gate is instantiated, and has MapObjectLayout add the
 * plate, trigger and highlight.
 */
namespace Varnholt;

internal static class GateLayout
{
    private const float Radius = 3;

    public static GenerationLinks BuildLinks(SceneObject space) => new SceneObject("Links").Add(new GenerationLinks
    {
        RootPlanetSystem = space,
        GateObject = new Template<JumpGate>(BuildGate),
        LinkObjectUnlocked = new Template<LineView>(() =>
            new SceneObject("Link").Add(new LineView { InWorldSpace = true, Width = 0.12f, Points = [default, default, default] })),
        Unlocked = Material.Light(Palette.Accent.WithAlpha(0.75f), glow: 0.7f),
        Locked = Material.Flat(Palette.Muted.WithAlpha(0.4f)),
    });

    // The builder shrinks the whole gate, so what is seen of it is scaled up again.
    private static JumpGate BuildGate()
    {
        var owner = new SceneObject("JumpGate") { Tag = NPCShip.GateTag };
        var farPoint = new SceneObject("JumpChild", owner) { LocalScale = new Vector3(1 / GenerationLinks.GateScale) };
        var upright = new SceneObject("Upright", farPoint).Add(new RotateHelper()).Owner;
        var marker = new SceneObject("Marker", farPoint);
        // The tilt sits on the parent, so each part can spin about its own Y axis and still turn
        // in the tilted plane. Opposite signs make gate and whirl turn against each other.
        var flat = new SceneObject("Flat", marker) { LocalRotation = Rotations.Euler(-90, 0, 0) };
        AddSpinning(flat, SpaceShapes.Gate, Material.Lit, 6);
        AddSpinning(flat, SpaceShapes.Whirl, Material.Light(Color.White), -70);

        var destination = Kit.Text();
        // The trigger is added to the shrunken owner, not to the enlarged child, so dividing by
        // GateScale is what makes it 7 by 4 by 7 units on the map.
        var trigger = Collider.Box(new Vector3(7, 4, 7) / GenerationLinks.GateScale, trigger: true);
        return MapObjectLayout.Dress(owner, Radius, trigger, upright, MapObjectLayout.Caption(Icons.Gate, Palette.Accent, destination))
            .Add(new JumpGate { JumpChild = farPoint, Marker = marker, Destination = destination });
    }

    private static void AddSpinning(SceneObject parent, Mesh mesh, Material material, float speed) =>
        new SceneObject("Part", parent)
            .Add(new MeshView(mesh, material)).Owner.Add(new RotateSimple { axis = Vector3.UnitY, speed = speed });
}
