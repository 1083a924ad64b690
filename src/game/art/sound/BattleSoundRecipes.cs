/*
 * Builds the sounds of explosions, deaths, the boss, doors, portals and the alarm from Foley
 * noises and plain tones, one SoundRecipe per id. Sounds.Recipes collects them for registration.
 */
using static Engine.SoundRecipe;
using static Engine.Tone;
using static Varnholt.Foley;

namespace Varnholt;

internal static class BattleSoundRecipes
{
    /// <summary>
    /// Entries are set by index, so a repeated id silently replaces the earlier recipe instead of
    /// throwing. Where two bursts run together they share count and gap: in BossDeath the thumps
    /// and cracks both strike at 0, 0.25, 0.5 and 0.75 seconds. A climb below 1 makes a burst sink,
    /// as in BigExplosion, whose three cracks play at 1, 0.65 and about 0.42 times their pitch.
    /// </summary>
    public static Dictionary<string, SoundRecipe> All() => new()
    {
        [Sounds.Explosion] = Of(0.9f, Crack(6000, 0.45f), Rumble(1.1f), Thump(130, 0.6f)).InRoom(0.3f),
        [Sounds.BigExplosion] = Of(0.95f,
        [
            Rumble(2).Gain(1.4f),
            Thump(100, 1.1f),
            .. Burst(Crack(5500, 0.7f), 3, 0.16f, 0.65f),
        ]).InRoom(0.45f),
        [Sounds.TrooperDeath] = Of(0.6f,
            Zap(620, 70, 0.5f).Gain(0.4f),
            Thump(150, 0.25f).After(0.25f),
            Clang(240, 0.2f).After(0.27f).Gain(0.5f)),
        [Sounds.BugDeath] = Of(0.6f, Growl(880, 260, 0.35f).Gain(0.4f), Squelch(1700, 0.4f).After(0.06f), Thump(170, 0.15f)),
        [Sounds.MachineDeath] = Of(0.7f,
        [
            Zap(1100, 50, 0.7f).Tremolo(24, 0.8f).Gain(0.5f),
            Rumble(0.6f),
            .. Burst(Clang(520, 0.16f).Gain(0.4f), 4, 0.11f, 0.8f),
        ]),
        [Sounds.CrystalDeath] = Of(0.6f, [Crack(11000, 0.3f), .. Burst(Clang(2900, 0.3f).Gain(0.4f), 7, 0.04f, 0.87f)]).InRoom(0.45f),
        [Sounds.BossRoar] = Of(0.85f, Growl(105, 58, 1.6f), Growl(151, 80, 1.4f).Gain(0.7f), Rumble(1.6f).Swell(0.25f)).InRoom(0.5f),
        [Sounds.BossDeath] = Of(0.95f,
        [
            Growl(170, 35, 2),
            Rumble(2.4f).After(0.5f),
            .. Burst(Thump(170, 0.5f), 4, 0.25f, 0.88f),
            .. Burst(Crack(5000, 0.5f), 4, 0.25f, 0.85f),
        ]).InRoom(0.5f),
        [Sounds.Door] = Of(0.55f,
            Clang(150, 0.18f),
            Whoosh(3000, 900, 0.7f),
            Zap(70, 110, 0.7f).Held(0.1f, 0.2f).Gain(0.25f),
            Thump(140, 0.25f).After(0.65f)).InRoom(0.3f),
        [Sounds.Portal] = Of(0.55f,
            Sine(180, 0.9f).To(720).Ring(1.5f, 3).Vibrato(9, 0.05f).Swell(0.3f),
            Whoosh(400, 3500, 0.9f)).InRoom(0.6f),
        [Sounds.Alarm] = Of(0.5f, [.. Burst(Saw(330, 0.4f).To(495).LowPass(1400, 2200).Held(0.04f, 0.1f), 3, 0.5f)]).InRoom(0.4f),
    };
}
