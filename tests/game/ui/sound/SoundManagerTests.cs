/*
 * Checks the sound manager in a test battle: its pool of effect sources, the music sequence, hit
 * sounds, muting and the reporting of bad tables. `Battle` creates the manager, `Pass` runs
 * frames, and `Effects` and `Music` read what is playing now. The two are told apart by place:
 * effects sound on child objects of the manager, music on the manager's own object. The last tests
 * cover the components that play interface and effect sounds, and the tool that collects sound
 * files into table lines.
 */
using Utilities;

namespace Varnholt.Tests;

public class SoundManagerTests
{
    private static SoundManager Battle() => SceneSound.AddToBattle(new SceneObject("camera"));

    /// <summary>
    /// Frames are fixed at 0.05 s, so 0.6 s is 12 steps. Rounding keeps an inexact float division
    /// from losing a step.
    /// </summary>
    private static void Pass(float seconds) => new Player { FrameSeconds = 0.05f }.Step((int)MathF.Round(seconds / 0.05f));

    private static List<SoundSource> Effects(SoundManager manager) =>
        [.. manager.Owner.Children.Select(child => child.Require<SoundSource>()).Where(source => source.IsPlaying)];

    /// <summary>
    /// Pairs clip names with volumes rounded to two places, so that a finished fade compares equal
    /// to a plain number.
    /// </summary>
    private static (string, double)[] Music(SoundManager manager) =>
    [
        .. from source in manager.Owner.GetAll<SoundSource>()
           where source.IsPlaying
           select (source.Clip!.Name, Math.Round(source.Volume, 2)),
    ];

    /// <summary>
    /// The pool holds 32 sources, so the alarm and 32 rifles are one sound too many, and the
    /// oldest, the alarm, gives way.
    /// </summary>
    [Fact]
    public void The_ring_cuts_off_its_oldest_sound_and_lends_sources_to_loops() => Fresh.Run(() =>
    {
        var manager = Battle();
        manager.PlayOneShotSoundAtPosition(Sounds.Alarm, Vector3.Zero);
        var owners = Enumerable.Range(0, 32).Select(_ => new SceneObject("owner")).ToList();
        owners.ForEach(_ => manager.PlayOneShotSoundAtPosition(Sounds.Rifle, Vector3.Zero));
        Assert.Equal(Enumerable.Repeat(Sounds.Rifle, 32), Effects(manager).Select(source => source.Clip!.Name));

        manager.PlayLoopSoundAtPosition(owners[0], Sounds.StarHum, Vector3.Zero);
        // `owners[0]` asks for its loop a second time and must not take a second source; otherwise
        // the other 31 would not all fit.
        owners.ForEach(owner => manager.PlayLoopSoundAtPosition(owner, Sounds.StarHum, Vector3.Zero));
        // Loops hold all the sources now, so this shot finds none and must not cut one off.
        manager.PlayOneShotSoundAtPosition(Sounds.Rifle, Vector3.Zero);
        Assert.Equal(32, Effects(manager).Count(source => source.Loop));

        manager.StopLoopSound(owners[0], Sounds.StarHum);
        manager.StopAllLoopSounds(owners[31]);
        manager.PlayOneShotSoundAtPosition(Sounds.Rifle, Vector3.Zero);
        // Stopping two loops leaves 30 and frees two sources, of which the rifle takes one: 31
        // playing.
        Assert.Equal((30, 31), (Effects(manager).Count(source => source.Loop), Effects(manager).Count));
    });

    [Fact]
    public void Repeats_inside_the_overlap_window_are_dropped() => Fresh.Run(() =>
    {
        var manager = Battle();
        for (var round = 1; round <= 2; round++)
        {
            SceneSound.Play(Sounds.Alarm);
            SceneSound.Play(Sounds.Alarm);
            // The two takes of a hit count as one sound here, so the second is dropped just like
            // the repeated alarm, and a round adds two effects, not four.
            SceneSound.PlayAt("hit_hammer_metal_1", Vector3.Zero);
            SceneSound.PlayAt("hit_hammer_metal_2", Vector3.Zero);
            Assert.Equal(2 * round, Effects(manager).Count);
            // Frames and the wall clock both move on by 0.1 s, after which the same sounds are
            // accepted again. Those of round one are still playing, so the count reaches 4.
            Pass(0.1f);
            ((ManualClock)WallClock.Source).Advance(TimeSpan.FromSeconds(0.1));
        }

        Assert.Contains("SoundManager overlap!", Transcript.Lines);
    });

    [Fact]
    public void A_battle_moves_from_ambience_through_its_themes_to_the_ending() => Fresh.Run(() =>
    {
        var manager = Battle();
        BattleMusic.Start();
        // Partway through the crossfade two sources play; a second later just the battle theme is
        // left.
        Pass(0.6f);
        Assert.Equal(2, Music(manager).Length);
        Pass(1);
        Assert.Equal([(Sounds.BattleMusic, 0.6)], Music(manager));
        // After two lengths of the clip the theme is still playing, now at 0.4 instead of 0.6.
        Pass(2 * Sounds.Clip(Sounds.BattleMusic).Length);
        Assert.Equal([(Sounds.BattleMusic, 0.4)], Music(manager));

        BattleMusic.Boss();
        Pass(1.5f);
        Assert.Equal([(Sounds.BossMusic, 0.6)], Music(manager));
        BattleMusic.End(won: true);
        // No time passes before this check, so the ending replaces the boss music at once instead
        // of fading. It does not loop, and ten seconds later there is silence.
        Assert.Equal([(Sounds.VictoryMusic, 0.6)], Music(manager));
        Pass(10);
        Assert.Empty(Music(manager));
    });

    [Fact]
    public void Hits_follow_the_armour_and_alternate_their_takes() => Fresh.Run(() =>
    {
        var manager = Battle();
        var unit = new SceneObject("unit");
        // Without `UnitSounds` the unit has no armour to match, so this hit is silent and, as the
        // single warning at the end shows, not reported.
        manager.PlayHitSound(unit, SoundManager.WeaponType.Gun);
        unit.Add(new UnitSounds { armorType = SoundManager.ArmorType.Flesh });
        manager.PlayHitSound(unit, SoundManager.WeaponType.Gun);
        manager.PlayHitSound(unit, SoundManager.WeaponType.Gun);
        // Two hits give two different takes. Sorting the names leaves open which of them comes
        // first.
        Assert.Equal(["hit_gun_flesh_1", "hit_gun_flesh_2"], Effects(manager).Select(source => source.Clip!.Name).Order());

        // An emptied list stands for a missing scheme: the hit gives a warning that names weapon
        // and armour instead of throwing.
        manager.weaponHitSounds[0].sounds.Clear();
        manager.PlayHitSound(unit, SoundManager.WeaponType.Gun);
        Assert.Equal(["Can't find hit sound scheme for : Gun unit armor: Flesh"], Transcript.Warnings);
    });

    /// <summary>
    /// The three tables fail in different ways: a path that leads to no clip, an entry without a
    /// path and text that is not valid XML. The last two end in the same message.
    /// </summary>
    [Theory]
    [InlineData("<sound><a path='Sounds/none'/></sound>", "Audio clip 'a', not found in Resources!")]
    [InlineData("<sound><a/></sound>", "Audio clip 'a', not found in config!")]
    [InlineData("<sound", "Audio clip 'a', not found in config!")]
    public void A_bad_table_is_reported_and_plays_nothing(string table, string error) => Fresh.Run(() =>
    {
        var manager = new SceneObject("sound").Add(new SoundManager { m_SoundConfig = table });
        Assert.Null(manager.PlayAudio("a", 0, 1, loop: false));
        // Just the last two errors are compared, so a table that cannot be read may report more
        // before them.
        Assert.Equal([error, "Audio resource - a, not found!"], Transcript.Errors.TakeLast(2));
    });

    [Fact]
    public void Audio_that_is_switched_off_stays_off_after_a_restart_and_comes_back()
    {
        using var install = new Install();
        // The setting is made in one run and read in the next, so it has to be stored with the
        // install.
        install.Run(() => AudioSwitch.IsOn = false);
        install.Run(() =>
        {
            var manager = Battle();
            BattleMusic.Start();
            Pass(2);
            new SceneObject("button").Add(new PlayAudioOnActivate { _audioClip = Sounds.Clip(Sounds.Click) });
            SceneSound.Play(Sounds.Alarm);
            // Switched off, the ambience goes on at volume 0 rather than stopping, which lets it
            // return at full volume as soon as the switch is on.
            Assert.Equal([(Sounds.BattleAmbience, 0.0)], Music(manager));
            // The ambience is the one source playing, so neither the click nor the alarm was
            // started.
            Assert.Single(World.FindAll<SoundSource>(), source => source.IsPlaying);

            AudioSwitch.IsOn = true;
            Assert.Equal([(Sounds.BattleAmbience, 1.0)], Music(manager));
            Assert.False(SoundManager.IsSoundMuted());
        });
    }

    [Fact]
    public void An_effect_sounds_once_for_each_showing() => Fresh.Run(() =>
    {
        var manager = Battle();
        var effect = new SceneObject("effect").Add(new SMPlaySound { soundId = Sounds.Alarm }).Owner;
        Pass(0.1f);
        effect.SetActive(false);
        // Hiding and showing the object again plays the sound anew, and the first is still
        // sounding when the two are counted.
        effect.SetActive(true);
        Pass(0.1f);
        Assert.Equal(2, Effects(manager).Count);
    });

    [Fact]
    public void Interface_sounds_share_a_listener_that_is_added_to_the_camera() => Fresh.Run(() =>
    {
        var camera = new SceneObject("camera").Add(new Camera()).Owner;
        var first = new SceneObject("first").Add(new PlayAudioOnActivate { _audioClip = Sounds.Clip(Sounds.Click) });
        var second = new SceneObject("second").Add(new PlayAudioOnEvent { _audioClip = first._audioClip });
        // The test gives the camera no `SoundSource`; the click component adds one there. The
        // second component uses the same source, so stopping through it silences what the first
        // may have started.
        Assert.True(camera.Require<SoundSource>().IsPlaying);
        second.StopSound();
        Assert.False(camera.Require<SoundSource>().IsPlaying);
    });

    [Fact]
    public void The_collector_writes_a_table_line_for_each_sound_file()
    {
        using var install = new Install();
        var resources = install.Folder;
        var folder = Directory.CreateDirectory(Path.Combine(resources, "fx")).FullName;
        // The files are created out of order and with one that is not a sound, to show that the
        // lines come out by name and the text file is skipped.
        Array.ForEach(["b.wav", "a.wav", "c.txt"], name => File.WriteAllText(Path.Combine(folder, name), ""));
        install.Run(() => new SoundsCollector { resourcesDirectory = resources, searchDirectory = "fx" }.CollectSounds());
        // The file name without its extension becomes the element name, and the path is relative
        // to the resources folder. These are bare lines with no root element around them.
        Assert.Equal(["<a path=\"fx/a\"/>", "<b path=\"fx/b\"/>"], File.ReadAllLines(Path.Combine(folder, "collected_sounds.xml")));
    }
}
