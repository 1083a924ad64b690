using static Varnholt.Tests.Battles;

namespace Varnholt.Tests;

public class FloatingTextTests
{
    /// <summary>
    /// A hit and a critical one land on one unit together. Between them the view may move (the camera follows the squad and shakes
    /// at impacts, and a player may resize the window), while the first number was placed as the view stood after the last frame.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(-6)]
    public void Numbers_that_land_together_on_one_unit_never_stand_over_one_another(float viewMovedBetween)
    {
        using var install = new Install();
        install.Play(player =>
        {
            player.SkipToLobby();
            player.FieldSquad(level: 1, 11);
            player.StartMission(Skirmish.MissionId);
            var unit = Squad[0];
            unit.Owner.Get<UnitTextSpawner>()!.textSpawnRandom = Vector3.Zero;
            (unit.MaxHealth, unit.currentHealth) = (1_000_000, 1_000_000);

            unit.TakeDamage(new vDamage(13));
            Camera.Main!.Owner.Position += new Vector3(viewMovedBetween, 0, 0);
            unit.TakeDamage(new vDamage(19) { damageState = vDamage.DamageState.Critical });

            // Until they begin to fade, half a second on.
            for (int frame = 1; frame <= 15; frame++)
            {
                player.Step();
                var labels = Hud.flyingTextRoot.GetAllInChildren<TextContainer>().ConvertAll(text => text.text);
                Assert.Equal(["13", "19!"], labels.Select(label => label.Text));
                var both = labels[0].TextScreenRect.Intersect(labels[1].TextScreenRect);
                Assert.False(both.Width > 2 && both.Height > 2, $"\"19!\" stands over \"13\" by {both.Size} at frame {frame}");
            }
        });
    }
}
