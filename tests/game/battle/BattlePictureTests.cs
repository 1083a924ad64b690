/*
 * Checks what the player sees in a battle: room between heroes, a clear view past the portraits, a
 * boss within the picture and the colours of each side. Each test fields a squad from the lobby,
 * starts a mission or an arena battle and samples it while time is stepped. The private helpers
 * reduce units to comparable values: the distance between two, a point on the screen, or the
 * colours of their mesh vertices.
 */
using static Varnholt.Tests.Battles;

namespace Varnholt.Tests;

public class BattlePictureTests
{
    [Theory]
    [InlineData(new[] { 1, 2, 7, 11, 13 })]
    [InlineData(new[] { 3, 5, 8, 12, 13 })]
    public void Five_heroes_stand_apart_and_above_the_portraits_nearly_all_the_time(int[] squad)
    {
        using var install = new Install();
        install.Play(player =>
        {
            player.SkipToLobby();
            player.FieldSquad(level: 30, squad);
            var battle = player.StartMission(4);
            // These count heroes over all samples, not samples: five heroes seen in 100 passes
            // make 500.
            var (seen, crowded, covered) = (0, 0, 0);
            // Samples four times a second until the battle is decided or has lasted 120 seconds,
            // whichever comes first.
            for (; battle.Won is null && battle.Seconds < 120; player.Wait(0.25f))
            {
                player.ReadDialog();
                var heroes = Squad;
                seen += heroes.Count;
                // Both heroes of a close pair are counted, so one such pair adds 2. A hero close
                // to an enemy counts too.
                crowded += heroes.Count(hero => heroes.Concat(Enemies).Any(other => other != hero && Apart(hero, other) < 1.5f));
                covered += heroes.Count(hero => Buttons.Exists(button => button.Rect().ScreenRect.Contains(OnScreen(hero.Owner))));
            }

            // Whole-number division drops the fraction, so 5.9 percent still passes as 5. At least
            // one hero must have been seen, or this divides by zero.
            Assert.InRange(100 * crowded / seen, 0, 5);
            Assert.InRange(100 * covered / seen, 0, 1);
        });
    }

    [Theory]
    [InlineData(7, new[] { 1 })]
    [InlineData(21, new[] { 1, 3, 4, 9, 11 })]
    public void A_boss_is_well_inside_the_picture_for_its_dialog_and_shows_its_bar(int mission, int[] squad)
    {
        using var install = new Install();
        install.Play(player =>
        {
            player.SkipToLobby();
            player.FieldSquad(level: 30, squad);
            player.StartMission(mission);
            // Looks the boss up afresh on each call and gives null until she has appeared.
            vHealthController? Boss() => Enemies.Find(enemy => enemy.Owner.Get<UnitBigBoss>() is not null);
            player.SlayUntil(() => Boss() is not null);
            // The check sits inside the condition so that it runs on each poll. The whole squad
            // must stay in view all the way until the dialog opens, not just at the end.
            player.WaitUntil(() =>
            {
                Assert.All(Squad, hero => Assert.True(Camera.Main!.Sees(hero.Owner.Position)));
                return TalkDialog.IsVisible();
            });

            player.Wait(1);
            Assert.True(player.IsShown("BossBar"));
            // As a share of the screen width: on a picture 1000 wide, her chest must lie between
            // 400 and 820.
            Assert.InRange(OnScreen(Boss()!.Chest).X / Display.Width, 0.4f, 0.82f);
        });
    }

    [Fact]
    public void Heroes_of_a_rival_crew_glow_orange_red_weapons_and_all_while_the_squad_keeps_its_cyan()
    {
        using var install = new Install();
        install.Play(player =>
        {
            player.SkipToLobby();
            player.FieldSquad(level: 5, 1, 3, 12);
            player.StartPvp(arenaGroup: 1, level: 5, 1, 3, 12);
            // Units can be present before their weapons are. Waiting for something in each right
            // hand makes sure that the colour checks below cover the weapons too.
            player.WaitUntil(() => Enemies.Count == 3 && Enemies.All(enemy => enemy.Owner.Get<UnitWeaponHolder>()!.GetBone(
                UnitWeaponSettings.AttachBone.RightHand)!.Children.Count > 0));
            player.Wait(0.5f);

            // Both halves count: the own colour must glow somewhere and the other side's nowhere,
            // so one wrongly lit vertex fails the test.
            Assert.All(Squad, hero => Assert.Equal((true, false), Glows(hero.Owner)));
            Assert.All(Enemies, rival => Assert.Equal((false, true), Glows(rival.Owner)));
            Assert.All(Enemies, rival => Assert.Contains(HostileLook.Accent, Colours(rival.Owner)));
        });
    }

    /// <summary>
    /// Looks only at vertices with a glow above zero and matches the colours exactly, so a slightly
    /// different shade counts as neither.
    /// </summary>
    private static (bool Cyan, bool OrangeRed) Glows(SceneObject unit)
    {
        var lamps = Paints(unit).Where(paint => paint.Glow > 0).Select(paint => paint.Color).ToHashSet();
        return (lamps.Contains(UnitColors.Friendly), lamps.Contains(UnitColors.Hostile));
    }

    /// <summary>
    /// Unlike Glows, this keeps unlit vertices, so an accent is found whether it glows or not.
    /// </summary>
    private static IEnumerable<Color> Colours(SceneObject unit) => Paints(unit).Select(paint => paint.Color);

    /// <summary>Of the body, its limbs and the weapons in its hands.</summary>
    private static IEnumerable<Paint> Paints(SceneObject unit) => unit.GetAllInChildren<MeshView>()
        .Select(view => view.Mesh).OfType<Mesh>()
        .Concat(unit.GetAllInChildren<LimbView>().SelectMany(limb => new[] { limb.Limb.Upper, limb.Limb.Lower }))
        .SelectMany(mesh => mesh.Vertices.ToArray()).Select(vertex => new Paint(vertex.Color, vertex.Glow));

    private static float Apart(vHealthController one, vHealthController other) =>
        Vector3.Distance(one.Owner.Position, other.Owner.Position);

    private static Vector2 OnScreen(SceneObject place) => Camera.Main!.WorldToScreen(place.Position).AsVector2();
}
