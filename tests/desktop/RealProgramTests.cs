namespace Varnholt.Tests;

public class RealProgramTests
{
    [OnVirtualScreen]
    public void AClickInTheRealWindowOpensTheShop()
    {
        using var install = new Install { Clock = new(DateTime.Now) };
        Vector2 shop = default;
        install.Play(player =>
        {
            player.SkipToLobby();
            player.Settle();
            shop = player.PointOf("lobby_shop");
        });

        using var program = new RealProgram(install);
        program.WaitForLog("Showing Lobby");
        Assert.DoesNotContain("Shop", program.Log);

        // The loading picture swallows clicks until it has faded.
        program.WaitForLog("ShopScreen enabled", meanwhile: () => program.Click(shop));
        Assert.DoesNotContain("Error:", program.Log);
    }

    [OnVirtualScreen]
    public void OnASmallDisplayTheWindowOpensWhollyOnItInTheMiddleAndKeepsItsShape()
    {
        using var install = new Install { Clock = new(DateTime.Now) };
        using var program = new RealProgram(install, screen: (1024, 768));
        program.WaitForLog("Showing Missions");
        Assert.Equal(new Rect(0, 96, 1024, 576), program.WindowBox());
    }

    [OnVirtualScreen]
    public void WhenAnotherProgramDestroysTheWindowTheGameClosesAsUsual()
    {
        using var install = new Install { Clock = new(DateTime.Now) };
        using var program = new RealProgram(install);
        program.WaitForLog("Showing Missions");
        program.CloseWindow();
        Assert.Equal(0, program.WaitForExit());
        Assert.DoesNotContain("Error:", program.Log);
    }
}
