/*
 * Checks what the battle screen shows and accepts during a fight: floating numbers, health bars,
 * ability buttons, automatic use and pause. Each test enters a mission as a veteran, then hits
 * units directly or waits for the fight to reach a certain state, and compares the screen with
 * Battle and its units. Buttons and Squad share their order, so Buttons[0] belongs to Squad[0].
 * Texts and bars follow the units over the next steps, so a step or a wait comes before they are
 * read.
 */
using static Varnholt.Tests.Battles;

namespace Varnholt.Tests;

public class BattleHudJourneys
{
    [Fact]
    public void TextsFloatOverTheirUnitAndBarsFollowItsHealth()
    {
        using var install = new Install();
        install.Play(player =>
        {
            player.ArriveAsVeteran();
            player.EnterMission(2);
            var unit = Squad[0];
            var bar = unit.Owner.GetInChildren<SolidBarUI>()!;
            // The colour at full health is noted before the blow, to show later that the bar
            // changes it.
            var healthy = bar.img.Color;
            var blow = unit.MaxHealth * 4 / 5;

            // After the blow of four fifths, the critical hit takes 2, the dodged one nothing, and
            // the healing gives 2 back. With 100 health that is 100 - 80 - 2 + 2 = 20, which is
            // why the bar must stand at 0.2.
            unit.TakeDamage(new vDamage(blow));
            unit.TakeDamage(new vDamage(2) { damageState = vDamage.DamageState.Critical });
            unit.TakeDamage(new vDamage(0) { damageState = vDamage.DamageState.Dodge });
            unit.AddHealth(2);
            player.Step(2);

            var texts = Hud.flyingTextRoot.GetAllInChildren<TextContainer>();
            Assert.Equal([$"{blow}", "2!", "DODGE", "+2"], texts.Select(text => text.text.Text));
            var chest = Camera.Main!.WorldToScreen(unit.Chest.Position);
            var places = texts.ConvertAll(text => text.Rect().ScreenRect.Centre);
            Assert.All(places, place => Assert.InRange(Vector2.Distance(place, new Vector2(chest.X, chest.Y)), 0, 130));
            // Each place finds only itself within 24 pixels, so no two texts lie closer together
            // than that.
            Assert.All(places, place => Assert.Single(places, other => Vector2.Distance(place, other) < 24));
            Assert.NotEqual(healthy, bar.img.Color);
            Assert.Equal(0.2f, bar.img.FillAmount, 0.01f);
            // The button's fill grows with the damage, so it shows 0.8 where the bar over the unit
            // shows 0.2.
            Assert.Equal(0.8f, Buttons[0].spriteHealth._healthbarFill.FillAmount, 0.01f);

            unit.Owner.Require<UnitEmojisController>().ShowEmoji(EmojiType.Exclamation, 0.5f);
            Assert.True(player.IsShown("Exclamation"));
            player.Wait(1.1f);
            Assert.DoesNotContain(texts, text => text.Owner.IsActive);
            Assert.False(player.IsShown("Exclamation"));

            Kill(unit);
            // The stun reaches a unit that is already dead, and must bring up no sign over it and
            // no frame on its button.
            Statuses.Stunned.ApplyStatus(unit, 0, duration: 3);
            player.Step(2);
            Assert.False(player.IsShown("Exclamation"));
            Assert.True(Buttons[0].deadEffect.IsActive);
            Assert.False(Buttons[0].abilityFrame.IsActive);
            Assert.False(bar.Owner.IsActive);
        });
    }

    /// <summary>Area attacks land many hits at once on units that stand close together.</summary>
    [Fact]
    public void TheNumbersOfABurstOfHitsKeepApartNearTheirUnit()
    {
        using var install = new Install();
        install.Play(player =>
        {
            player.ArriveAsVeteran();
            player.EnterMission(2);
            var unit = Squad[0];
            (unit.MaxHealth, unit.currentHealth) = (1_000_000, 1_000_000);
            // The hits run from 10 to 903 and add up to 9130, far below the million health set
            // above, so the unit lives through them all. Their numbers have two or three digits
            // and so differ in width.
            for (var hit = 0; hit < 20; hit++)
            {
                unit.TakeDamage(new vDamage(10 + (47 * hit)));
            }

            player.Step(6);
            var boxes = Hud.flyingTextRoot.GetAllInChildren<TextContainer>().ConvertAll(text => text.text.Rect().ScreenRect);
            var chest = Camera.Main!.WorldToScreen(unit.Chest.Position);
            Assert.Equal(20, boxes.Count);
            Assert.All(boxes, box => Assert.InRange(Vector2.Distance(box.Centre, new Vector2(chest.X, chest.Y)), 0, 200));
            for (var i = 0; i < boxes.Count; i++)
            {
                // Looks only at the boxes after the current one, so each pair is compared once and
                // no box with itself.
                var over = boxes.Skip(i + 1).Select(other => boxes[i].Intersect(other)).Where(both => !both.IsEmpty);
                // Boxes may touch or overlap by a narrow strip. Only an overlap of more than 3
                // pixels in both directions makes numbers hard to read.
                Assert.DoesNotContain(over, both => both.Width > 3 && both.Height > 3);
            }
        });
    }

    [Fact]
    public void AChargedButtonFreezesTheFightAndWorksAgain()
    {
        using var install = new Install();
        install.Play(player =>
        {
            player.ArriveAsVeteran();
            player.EnterMission(2);
            // Waits for a first kill, so that the kill count and the progress bar have something
            // to show at the end.
            player.WaitUntil(() => Battle.KillCount > 0);
            // From here on nobody can die, as the fight could otherwise end during the two waits
            // of up to 90 seconds.
            Squad.Concat(Enemies).ToList().ForEach(unit => unit.isImmortal = true);
            var (button, world) = (Buttons[0], ClockKeeper.Current!.Find(BattleClocks.Root)!);
            player.Click(button);
            // A click before the button is charged must do nothing, and so leave the battle's
            // clock running.
            Assert.False(world.Paused);

            // The second round shows that the button charges again and that the first use left
            // neither the pause nor the fade behind.
            for (var use = 0; use < 2; use++)
            {
                player.WaitUntil(button.CanUseAbility, seconds: 90);
                Assert.True(button.readyEffect.IsActive);
                player.Click(button);
                player.Step(3);
                Assert.True(world.Paused);
                Assert.True(Battle.abilityFadeManager!.abilityFade.IsActive);
                Assert.False(button.readyEffect.IsActive);
                player.WaitUntil(() => !world.Paused, seconds: 6);
            }

            player.CheckLayout();
            Assert.Equal($"{Battle.KillCount}", player.Read("Kills"));
            Assert.Equal(PrototypeGameUI.MinutesAndSeconds(Battle.Seconds), player.Read("Timer"));
            // At least the first mark is passed after a kill, but the bar stays short of full
            // because enemies are left.
            Assert.InRange(Hud.levelProgress.FillAmount, Battle.ProgressMarks[0] - 0.01f, 0.99f);
        });
    }

    [Fact]
    public void TheBattleTakesClicksWhileItsCoverFadesAway()
    {
        using var install = new Install();
        install.Play(player =>
        {
            player.ArriveAsVeteran();
            PlayerData.SetCurrentMissionId(2);
            // Loads the mission step by step, since the test has to act while the cover is still
            // fading.
            PrototypeSceneSwitcher.Instance.LoadMissionWithDataId(2);
            player.WaitUntil(() => SceneLoader.ActiveIndex == GameScenes.Missions);
            var cover = World.Find<LevelLoaderUI>()!.back;
            // Below 0.9 the fade has begun, and the active cover shows that it is not over. The
            // click has to reach the button through it.
            player.WaitUntil(() => cover.Alpha < 0.9f);
            Assert.True(cover.Owner.IsActive);
            player.Click("Autouse");
            Assert.True(Battle.AbilitiesAutouse());
        });
    }

    [Fact]
    public void AutomaticUseOutlastsTheBattleAndARestart()
    {
        using var install = new Install();
        install.Play(player =>
        {
            player.ArriveAsVeteran();
            player.EnterMission(2);
            Assert.False(Battle.AbilitiesAutouse());
            player.Click("Autouse");
            Assert.True(Battle.AbilitiesAutouse());
            // A new battle in the same session comes first, then a restart below, as the setting
            // could survive one and be lost in the other.
            player.StartMission(2);
            Assert.True(Battle.AbilitiesAutouse());
        });
        install.Play(player =>
        {
            player.ArriveAsVeteran();
            player.EnterMission(2);
            Assert.True(Hud.autouseButton.highlight.IsActive);
            var record = BattleStatisticsManager.Instance.GetStatisticsForUnit(Squad[0].Owner)!;
            // No button is clicked in this run, so a use counted for the unit can only come from
            // the automatic setting.
            player.WaitUntil(() => record.abilitiesUse > 0, seconds: 90);
        });
    }

    [Fact]
    public void PauseHoldsTheBattleAndLeavingPaysNothing()
    {
        using var install = new Install();
        install.Play(player =>
        {
            player.ArriveAsVeteran();
            player.EnterMission(2);
            Assert.False(player.IsShown("Developer"));
            var credits = PlayerData.GetCredits();
            // Waits until an enemy is hurt, so that the fight is really moving when it is paused.
            player.WaitUntil(() => Enemies.Exists(enemy => enemy.currentHealth < enemy.MaxHealth));

            player.Click("Pause");
            var held = Snapshot();
            player.Wait(2);
            player.CheckLayout();
            Assert.Equal(held, Snapshot());
            Assert.False(player.CanClick("UnitButton") || player.CanClick("Autouse") || player.CanClick("Hud/Pause"));

            player.Click("btn_continue");
            player.Wait(2);
            // The fight has to go on after the pause, which also proves that the snapshot notices
            // movement and did not match by chance.
            Assert.NotEqual(held, Snapshot());

            // The Back key opens the same pause menu as the button, and the battle is left from
            // there.
            player.Press(Key.Back);
            player.ClickWhenReady("battle_leave");
            player.WaitForScene(GameScenes.Lobby);
            // Leaving is neither a win nor a paid defeat: the credits are unchanged and the
            // mission stays open.
            Assert.Equal(credits, PlayerData.GetCredits());
            Assert.False(PlayerData.IsMissionCompleted(2));
        });

        // Joins the timer with the position and health of each unit on both sides, so that a
        // change in any one of them makes the text differ.
        static string Snapshot() =>
            Hud.missionTimerText.Text + string.Concat(Squad.Concat(Enemies).Select(unit => $"{unit.Owner.Position}{unit.currentHealth}"));
    }
}
