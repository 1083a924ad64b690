/*
 * Checks trigger contacts over several frames, and ray and sphere queries against shapes whose
 * surfaces can be worked out by hand.
 */
namespace Varnholt.Tests;

public class PhysicsTests
{
    [Fact]
    public void A_trigger_fires_when_switched_on_over_an_object_holds_at_rest_and_ends_when_it_is_moved_away() => Fresh.Run(() =>
    {
        List<string> calls = [];
        var ship = new SceneObject("ship").Add(Collider.Sphere(1)).Owner;
        // The box begins at x 0.5 and the ship's sphere reaches x 1, so they overlap from the
        // start. Moved to -0.6, the ship reaches only 0.4.
        var zone = new SceneObject("zone") { LocalPosition = new(1.5f, 0, 0) };
        zone.Add(new Probe(calls));
        zone.Add(Collider.Box(new(2), trigger: true));
        var player = new Player { FrameSeconds = 0.0201f };
        player.Step(2);
        ship.Position = new(-0.6f, 0, 0);
        player.Step(2);
        // The slice cuts off "zone ", and the filter leaves out life cycle calls.
        Assert.Equal(["zone began", "zone held", "zone held", "zone ended"],
            calls.Where(call => call[5..] is "began" or "held" or "ended"));
    });

    [Fact]
    public void Queries_respect_shape_turn_distance_and_layer() => Fresh.Run(() =>
    {
        // The quarter turn lays the long side along z: the wall spans x 9 to 11 and z -4 to 4.
        var wall = new SceneObject("wall") { LocalPosition = new(10, 0, 0), LocalRotation = Rotations.Euler(0, 90, 0) }
            .Add(Collider.Box(new(8, 2, 2)));
        var unit = new SceneObject("unit") { LocalPosition = new(5, 0, 0), Layer = 3 }.Add(Collider.Capsule(0.5f, 2, new(0, 1, 0)));
        var ray = new Ray(new(0, 0.9f, 0), Vector3.UnitX);
        Assert.Equal(4.5f, Physics.Cast(ray)!.Value.Distance, 3);
        // Mask 1 holds layer 0 alone, so the ray passes the unit on layer 3 and meets the wall.
        Assert.Equal(9f, Physics.Cast(ray, layers: 1)!.Value.Distance, 3);
        Assert.Null(Physics.Cast(ray, maxDistance: 4));
        // At z 3.9 the ray meets the wall only because it is turned; unturned it would end at z 1.
        Assert.Equal(wall, Physics.Cast(ray with { Origin = new(0, 0.9f, 3.9f) })?.Collider);
        Assert.Equal(2f, Physics.Cast(new Ray(new(5, 9, 0), -Vector3.UnitY))!.Value.Point.Y, 3);

        List<Collider> found = [];
        // Reaches from x 5.4 to 8.6, past the unit's side at 5.5 but short of the wall at 9.
        Physics.OverlapSphere(new(7, 0.9f, 0), 1.6f, Physics.AllLayers, found);
        Assert.Equal([unit], found);
        // The same list is passed again and must then hold the new result alone.
        Physics.OverlapSphere(new(8.5f, 0, 3), 0.8f, Physics.AllLayers, found);
        Assert.Equal([wall], found);
    });
}
