/*
 * Builds small widget trees, then checks the rectangles, text and drawn vertices that come out
 * against sums worked by hand. The sums rest on a screen of 1280 by 720 with y counted upwards, so
 * a test that needs another shape resizes the display before it builds. Each body runs whole
 * inside Fresh.Run, and DrawnExtent turns a drawn frame into one measurable size.
 */
using static Varnholt.Layouts;

namespace Varnholt.Tests;

public class LayoutTests
{
    [Fact]
    public void RowsShareSpareRoomAndSkipHiddenChildren() => Fresh.Run(() =>
    {
        // Of 1280, padding takes 40, the fixed child 100 and two gaps 20, which leaves 1120:
        // shares of 1 and 3 give 280 and 840. The hidden child costs neither its 50 nor a gap.
        var row = Row(Layers().Width(100), Layers().Width(50).Hidden(), Spacer().As(out var one), Spacer().Flex(3).As(out var three));
        Kit.Layer(null, "Root", 0, row.Gap(10).Pad(20).Height(100).Dock(Anchor.Top));

        Assert.Equal(new Rect(130, 640, 280, 60), one.ScreenRect);
        Assert.Equal(new Rect(420, 640, 840, 60), three.ScreenRect);
    });

    [Theory]
    [InlineData(1024, 768, 0.8f)]
    [InlineData(2560, 1080, 1.5f)]
    public void AnchorsHoldOnOtherShapesOfScreen(int width, int height, float scale) => Fresh.Run(() =>
    {
        // The scale is the smaller of width / 1280 and height / 720: 0.8 against 1.07 in the first
        // case, 1.5 against 2 in the second.
        Display.Resize(width, height);
        Kit.Layer(null, "Root", 0, Layers().Size(100, 50).At(Anchor.TopRight, 20, 10).As(out var corner));

        Assert.Equal(width - 20 * scale, corner.ScreenRect.Right, 0.01f);
        Assert.Equal(height - 10 * scale, corner.ScreenRect.Top, 0.01f);
        Assert.Equal(100 * scale, corner.ScreenRect.Width, 0.01f);
    });

    [Fact]
    public void GridsWrapAndHiddenWidgetsStillHaveTheirSize() => Fresh.Run(() =>
    {
        // Three cells and two gaps take 320 of the 330, so seven cells make three rows: 3 * 40 + 2
        // * 10 = 140.
        var grid = Grid(100, 40, 0, [.. Enumerable.Range(0, 7).Select(_ => Layers())]).Gap(10).Width(330);
        Kit.Layer(null, "Root", 0, Column(grid.Hidden())).Hidden();

        Assert.Equal(140, grid.Height);
    });

    [Fact]
    public void ACentredGridCentresItsShorterLastRow() => Fresh.Run(() =>
    {
        var cells = Enumerable.Range(0, 4).Select(_ => Layers()).ToArray();
        var grid = Grid(100, 40, 0, cells).Gap(10).Width(330).Centered();
        Kit.Layer(null, "Root", 0, Column(grid));

        // Dividing by the grid's own width on the screen brings the offset back to layout units. A
        // full row of 320 starts at 5, a lone cell at (330 - 100) / 2 = 115.
        float Left(UiRect cell) => (cell.ScreenRect.X - grid.ScreenRect.X) * 330 / grid.ScreenRect.Width;
        Assert.Equal([5, 115, 225, 115], cells.Select(cell => MathF.Round(Left(cell.Rect()))));
    });

    [Fact]
    public void TextWrapsShrinksAndReportsWhatDoesNotFit() => Fresh.Run(() =>
    {
        var paragraph = Kit.Paragraph("Один два три <#ff0000>four five</color> six");
        var caption = Kit.Strong("A caption that is long");
        Kit.Layer(null, "Root", 0, Column(paragraph, caption));
        var oneLine = paragraph.Rect().Height;

        paragraph.Width(paragraph.PreferredWidth * 0.7f);
        Assert.Equal(2 * oneLine, paragraph.Rect().Height, 1f);
        Assert.Equal("Один два три four five six", paragraph.PlainText);
        // The caption still fits at 80% of its preferred width and no longer at 60%, so the limit
        // of its shrinking lies between.
        Assert.False(caption.Width(caption.PreferredWidth * 0.8f).Overflows);
        Assert.True(caption.Width(caption.PreferredWidth * 0.6f).Overflows);
    });

    [Fact]
    public void DrawingStaysInsideTheClipAndTheFill() => Fresh.Run(() =>
    {
        var fill = Kit.Fill(Color.White).Size(400, 100).At(Anchor.BottomLeft);
        Kit.Layer(null, "Root", 0, Layers(fill).Size(300, 60).At(Anchor.BottomLeft).Clipped());

        Assert.Equal(new Vector2(300, 60), DrawnExtent());
        // Half of 400 is 200, now narrower than the clip's 300, while the height is still cut to
        // 60.
        fill.FillAmount = 0.5f;
        Assert.Equal(new Vector2(200, 60), DrawnExtent());
    });

    [Fact]
    public void AnIdleScreenAllocatesNothing() => Fresh.Run(() =>
    {
        GameDataManager.CheckDataIsLoaded();
        World.Build(() => Kit.Screen(null, "Idle", "btn_ok", Row(Kit.ScrollColumn(Kit.Button("btn_buy")), Kit.Ring(Palette.Good, 40))))
            .Owner.SetActive(true);
        var quads = new QuadList();
        long Frames()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 20; i++)
            {
                FrameLoop.Step(0.02f);
                quads.Clear();
                UiSystem.Draw(quads);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first run lets lists grow and one-time work happen; only the second is measured.
        Frames();
        Assert.Equal(0, Frames());
    });

    /// <summary>
    /// The largest x and y of the vertices equal a size only for what starts at the bottom left
    /// corner. A frame that draws nothing makes Aggregate throw.
    /// </summary>
    private static Vector2 DrawnExtent()
    {
        var quads = new QuadList();
        UiSystem.Draw(quads);
        return Vector2.Round(quads.Vertices.ToArray().Select(vertex => vertex.Position).Aggregate(Vector2.Max));
    }
}
