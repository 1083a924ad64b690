namespace Varnholt.Tests;

public class MapNamesTests
{
    /// <summary>What lies behind the camera is not drawn, so no name can lie over it, however its points would project.</summary>
    [Fact]
    public void TheShipHasABoxOnTheScreenOnlyWhileItIsInFrontOfTheCamera()
    {
        using var install = new Install();
        install.Play(player =>
        {
            player.SkipToMap();
            player.Wait(1);
            var (ship, camera) = (ModePlanetSystem.Current.Ship!.Owner, ControlCamera.Instance);
            Assert.NotNull(MapNames.BoxOf(ship));

            var ahead = Camera.Main!.Lens.Forward with { Y = 0 };
            camera.ToMove((ship.Position + (Vector3.Normalize(ahead) * 80)) with { Y = camera._minY }, 0);
            player.Step(2);
            Assert.True(Camera.Main.WorldToViewport(ship.Position).Z < 0, "the ship is not behind the camera");
            Assert.Null(MapNames.BoxOf(ship));
        });
    }
}
