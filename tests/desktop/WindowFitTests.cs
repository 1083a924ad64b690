using Varnholt.Desktop;

namespace Varnholt.Tests;

public class WindowFitTests
{
    [Theory]
    [InlineData(0, 0, 1024, 768, 1024, 576, 0, 96)]
    // A taskbar at the top or the bottom moves the middle with it.
    [InlineData(0, 32, 1366, 736, 1294, 736, 36, 32)]
    [InlineData(0, 0, 1366, 728, 1290, 728, 38, 0)]
    [InlineData(1920, 0, 1920, 1040, 1280, 720, 2240, 160)]
    public void AWindowIsCentredInTheRoomTheDisplayLeaves(
        float x, float y, float width, float height, float wide, float high, float left, float top) =>
        Assert.Equal(new Vector2(left, top), WindowFit.Centred(new Rect(x, y, width, height), new Vector2(wide, high)));
}
