/*
 * Checks the geometry of a sliced, tiled or partly filled sprite by calling `OnFill` directly and
 * measuring the quads it writes. `Sprite` and `Geometry` serve all these tests, and the expected
 * numbers follow from the sizes set in `Sprite`: a 32 by 32 frame in a 64 by 64 texture, drawn at
 * 100 by 60. The last test plays named frames on the same kind of widget.
 */
namespace Varnholt.Tests;

public class TiledSlicedSpriteTests
{
    /// <summary>
    /// Borders cut the frame into nine quads, or eight without the centre. Plain tiling needs 4
    /// columns and 2 rows of 32 to cover 100 by 60. With borders of 10 the inner tile is 12 wide,
    /// so the edges of 80 and 40 take 7 and 4 tiles each, plus four corners.
    /// </summary>
    [Theory]
    [InlineData("Sliced", 10, true, 9)]
    [InlineData("Sliced", 10, false, 8)]
    [InlineData("Sliced", 0, true, 1)]
    [InlineData("Tiled", 0, true, 4 * 2)]
    [InlineData("TiledSliced", 10, false, 4 + 2 * 4 + 2 * 7)]
    public void QuadsOfEachFill(string type, int border, bool fillCenter, int quads) => Fresh.Run(() =>
    {
        var widget = Sprite(type, new Insets(border));
        widget.fillCenter = fillCenter;

        // A quad has four corners, hence the factor of 4.
        Assert.Equal(quads * 4, Geometry(widget).Positions.Count);
    });

    /// <summary>
    /// With a zero border on one axis the edge strips have no thickness. Dividing by that would
    /// give infinite or undefined points, which the finite length rules out.
    /// </summary>
    [Fact]
    public void AnEdgeWithoutABorderIsNotTiled() => Fresh.Run(() =>
        Assert.All(Geometry(Sprite("TiledSliced", new Insets(10, 0))).Positions, point => Assert.True(float.IsFinite(point.Length()))));

    /// <summary>
    /// Between the borders, 80 units show 12 texels. A cut at 50 is halfway, so the texture ends at
    /// 10 + 6 = 16. A cut at 5 falls inside the left border at texel 5, and a width of 500 is held
    /// to the full 100.
    /// </summary>
    [Theory]
    [InlineData(50, new[] { 0, 10, 50 }, 16)]
    [InlineData(5, new[] { 0, 5 }, 5)]
    [InlineData(500, new[] { 0, 10, 90, 100 }, 32)]
    public void AClippedFrameCutsItsTextureAtTheLine(int width, int[] lines, float lastTexel) => Fresh.Run(() =>
    {
        var widget = Sprite("SlicedClipped", new Insets(10));
        widget.clippedWidth = width;
        var geometry = Geometry(widget);

        Assert.Equal(lines, geometry.Positions.Select(point => Maths.RoundToInt(point.X)).Distinct());
        Assert.Equal(lastTexel, geometry.Uvs.Max(uv => uv.X) * 64, 0.01f);
    });

    // At eighths of a turn the swept area is exactly the fill amount, and its centre of mass tells which part was drawn.
    [Theory]
    [InlineData("Horizontal", true, 0.25f, 87.5f, 30)]
    [InlineData("Vertical", false, 0.5f, 50, 15)]
    [InlineData("Radial90", false, 0.5f, 66.67f, 20)]
    [InlineData("Radial90", true, 0.5f, 33.33f, 40)]
    [InlineData("Radial180", false, 0.25f, 16.67f, 20)]
    [InlineData("Radial180", true, 0.25f, 83.33f, 20)]
    [InlineData("Radial360", false, 0.125f, 33.33f, 50)]
    [InlineData("Radial360", true, 0.125f, 66.67f, 50)]
    [InlineData("Radial360", false, 0.375f, 22.22f, 36.67f)]
    public void PartialFillsCoverTheRightPart(string direction, bool invert, float amount, float x, float y) => Fresh.Run(() =>
    {
        var widget = Sprite("Filled", default);
        widget.fillDirection = Enum.Parse<UITiledSlicedSprite.FillDirection>(direction);
        (widget.invert, widget.fillAmount) = (invert, amount);

        // Each quad is split into two triangles, because a partial fill can pull its corners into
        // any shape and triangles give exact areas and centres.
        var triangles = Geometry(widget).Positions.Chunk(4).SelectMany(quad => new[] { quad[..3], [quad[0], quad[2], quad[3]] })
            .Select(t => (Area: Vector3.Cross(t[1] - t[0], t[2] - t[0]).Length() / 2, Centre: (t[0] + t[1] + t[2]) / 3)).ToList();
        var area = triangles.Sum(triangle => triangle.Area);

        // The whole sprite covers 100 * 60 = 6000.
        Assert.Equal(6000 * amount, area, 1f);
        // Weighting by area gives the true centre however the shape is cut up. Half of `Radial90`
        // is the triangle (0,0), (100,0), (100,60), whose centre lies at 66.67 and 20.
        Assert.Equal(x, triangles.Sum(triangle => triangle.Area * triangle.Centre.X) / area, 0.1f);
        Assert.Equal(y, triangles.Sum(triangle => triangle.Area * triangle.Centre.Y) / area, 0.1f);
    });

    [Fact]
    public void FramesPlayInTextOrderAndTheLastOneStays() => Fresh.Run(() =>
    {
        var widget = Sprite("Simple", default);
        // The frames are added out of order. Sorted as text they run fx_1, fx_10, fx_2, since "1"
        // comes before "2" whatever follows.
        widget.atlas!.Sprites.AddRange([new("fx_2", 0, 0, 2, 2), new("fx_10", 0, 0, 2, 2), new("fx_1", 0, 0, 2, 2)]);
        var animation = widget.Owner.Add(new UISpriteAnimationExtended { mPrefix = "fx_", mFPS = 100, mLoop = false });
        var player = new Player();
        List<string?> shown = [];
        player.Stepped += () => shown.Add(widget.spriteName);

        player.Step(4);

        // The record starts one frame past fx_1, as the first step already moves on. Without
        // looping, fx_2 then stays and playing stops.
        Assert.Equal(["fx_10", "fx_2", "fx_2", "fx_2"], shown);
        Assert.False(animation.isPlaying);
    });

    private static UITiledSlicedSprite Sprite(string type, Insets border)
    {
        var sheet = new SpriteSheet { Material = new() { Texture = new Texture(64, 64) } };
        sheet.Sprites.Add(new("frame", 0, 0, 32, 32) { Border = border });
        var widget = new UITiledSlicedSprite { atlas = sheet, type = Enum.Parse<UITiledSlicedSprite.Type>(type) };
        return Layouts.Widget("Sprite", widget).Size(100, 60).At(Anchor.BottomLeft);
    }

    private static SpriteGeometry Geometry(UITiledSlicedSprite widget)
    {
        var geometry = new SpriteGeometry();
        widget.OnFill(geometry);
        return geometry;
    }
}
