/*
 * Tests three battle helpers without starting a battle: the mesh that draws a sector, the speed
 * switch and the check of the hit formula. Each test builds its object by hand inside Fresh.Run,
 * drives it directly and reads the outcome from child objects, clocks or the transcript.
 */
namespace Varnholt.Tests;

public class BattleToolsTests
{
    [Fact]
    public void A_sector_spans_its_range_and_angle_and_a_full_ring_hides_its_sides() => Fresh.Run(() =>
    {
        var ring = new SceneObject("Ring").Add(new RingMeshGenerator { ringMaterial = Material.Lit, outlineMaterial = Material.Lit });
        ring.Generate(0.5f, 4, 90);
        var band = ring.GetRingMeshWithIndex(0, Material.Lit).Vertices.ToArray().Select(vertex => vertex.Position).ToList();
        Assert.Equal(1.1f, band.Min(point => point.Length()), 0.001f);
        Assert.Equal(3.9f, band.Max(point => point.Length()), 0.001f);
        // The 90 degrees are centred on the forward axis, so the edge lies 45 to either side.
        Assert.Equal(45, band.Max(point => Maths.Angle(point, Vector3.UnitZ)), 0.01f);
        Assert.Equal(5, ring.Owner.Children.Count(piece => piece.IsActive));

        var version = ring.GetRingMeshWithIndex(0, Material.Lit).Version;
        ring.Generate(0.5f, 4, 90);
        // Generating again with the same values must leave the mesh untouched, which the unchanged
        // version shows.
        Assert.Equal(version, ring.GetRingMeshWithIndex(0, Material.Lit).Version);

        ring.Generate(2, 5, 360);
        // Two fewer pieces than the sector had, since a closed ring has no sides to outline.
        Assert.Equal(3, ring.Owner.Children.Count(piece => piece.IsActive));
        Assert.NotEqual(version, ring.GetRingMeshWithIndex(0, Material.Lit).Version);
    });

    [Fact]
    public void The_speed_switch_steps_through_its_buttons_and_remembers_the_speed() => Fresh.Run(() =>
    {
        var clocks = new SceneObject("Clocks").Add(new ClockKeeper(BattleClocks.Root, BattleClocks.Ability));
        var panel = new SceneObject("Speed");
        List<ValueButton> buttons =
            [.. new[] { 1, 2, 4 }.Select(value => new SceneObject("x", panel).Add(new ValueButton { value = value }))];
        // Stored before the controller is added, so that it starts at speed 2 and the first click
        // leads to 4.
        StoredSettings.SetInt("Time_Scale", 2);
        panel.Add(new TestTimeController());
        FrameLoop.Step(0.1f);

        foreach (int expected in (int[])[4, 1])
        {
            // Single also checks that exactly one button is active at a time. After 4 the switch
            // wraps round to 1.
            buttons.Single(button => button.Owner.IsActive).OnButtonClick();
            Assert.All(clocks.Clocks, clock => Assert.Equal(expected, clock.TimeScale));
            Assert.Equal(expected, StoredSettings.GetInt("Time_Scale", 0));
        }
    });

    [Fact]
    public void The_formula_check_colours_its_rows_and_skips_one_it_cannot_read() => Fresh.Run(() =>
    {
        Transcript.Expect("Can't read INT from 1 parameter in 1 row!");
        // The three rows differ only where it matters: the first matches the formula and is green,
        // the second has no readable number and is skipped with one error, and the third expects
        // 14 instead of 13 and is red.
        new AttackLogicTest { ddgHitTestInput = "100 100 13\n100 x 13\n100 100 14" }.TestDdgHit();
        Assert.Equal(["green", "red"], Transcript.Lines.Where(line => line.Contains("<color=")).Select(line => line.Split('=', '>')[1]));
        Assert.Single(Transcript.Errors);
    });
}
