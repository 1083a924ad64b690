/*
 * Builds the short sounds of menus, rewards and progress, one SoundRecipe per id, mostly from
 * Foley's chimes and clangs with some plain tones. Sounds.Recipes merges them into the full set.
 */
using static Engine.SoundRecipe;
using static Engine.Tone;
using static Varnholt.Foley;

namespace Varnholt;

internal static class InterfaceSoundRecipes
{
    /// <summary>
    /// Jingles and fanfares are timed to meet. In LevelUp six chimes 0.07 apart put the last at
    /// 0.35 seconds, exactly where the fanfare starts; in RewardOpen five chimes 0.075 apart end on
    /// the fanfare at 0.3. Adding a note or changing a gap means moving that start too. The
    /// direction of the pitch carries meaning: Denied drops from 165 to about 139 on its second
    /// buzz, while Coins climbs from 1760 to about 2220 over five strikes.
    /// </summary>
    public static Dictionary<string, SoundRecipe> All() => new()
    {
        [Sounds.Click] = Of(0.4f, Sine(1250, 0.07f).To(880), Crack(6000, 0.015f).Gain(0.4f)),
        [Sounds.Back] = Of(0.4f, Sine(760, 0.07f), Sine(510, 0.11f).After(0.05f)),
        [Sounds.Denied] = Of(0.35f, [.. Burst(Square(165, 0.13f).LowPass(1100, 500), 2, 0.11f, 0.84f)]),
        [Sounds.Open] = Of(0.35f, Whoosh(500, 2800, 0.22f), Sine(520, 0.2f).To(1040).Swell(0.04f).Gain(0.35f)),
        [Sounds.Confirm] = Of(0.45f, [.. Jingle("A5 D6", 0.07f, 0.35f)]).InRoom(0.3f),
        [Sounds.Notice] = Of(0.4f, [.. Jingle("F5 C6 A5", 0.09f, 0.45f)]).InRoom(0.4f),
        [Sounds.Tick] = Of(0.2f, Sine(1900, 0.035f)),
        [Sounds.Coins] = Of(0.45f, [.. Burst(Sine(1760, 0.22f).Ring(2.76f, 0.8f), 5, 0.055f, 1.06f)]).InRoom(0.25f),
        [Sounds.Equip] = Of(0.5f,
            Clang(330, 0.12f),
            Crack(5000, 0.05f),
            Clang(520, 0.22f).After(0.09f),
            Thump(180, 0.14f).After(0.09f)),
        [Sounds.Upgrade] = Of(0.55f,
        [
            Clang(440, 0.3f),
            Whoosh(600, 5000, 0.45f),
            .. Jingle("D5 A5 D6 F#6", 0.08f, 0.5f),
        ]).InRoom(0.4f),
        [Sounds.LevelUp] = Of(0.6f,
        [
            .. Jingle("D5 F#5 A5 D6 F#6 A6", 0.07f, 0.7f),
            .. Fanfare("D4 A4 D5 F#5", 0.35f, 0.6f),
        ]).InRoom(0.5f),
        [Sounds.RewardOpen] = Of(0.55f,
        [
            Whoosh(400, 6000, 0.6f),
            .. Jingle("F5 A5 C6 E6 G6", 0.075f, 0.9f),
            .. Fanfare("F4 C5 A5", 0.3f, 0.4f),
        ]).InRoom(0.6f),
        [Sounds.RewardReveal] = Of(0.4f, Sine(420, 0.08f).To(1100), Chime("C6", 0.35f).After(0.04f).Gain(0.7f)).InRoom(0.3f),
        [Sounds.RewardClaim] = Of(0.5f, [.. Jingle("C6 G6 C7", 0.06f, 0.4f)]).InRoom(0.35f),
        [Sounds.ContainerOpen] = Of(0.6f,
            Clang(200, 0.2f),
            Thump(150, 0.25f),
            Whoosh(5000, 1500, 0.6f).After(0.1f),
            Chime("A5", 0.7f).After(0.35f)).InRoom(0.4f),
        [Sounds.Star] = Of(0.55f, Thump(220, 0.2f), Chime("A5", 0.8f), Chime("E6", 0.8f).Gain(0.6f)).InRoom(0.5f),
    };
}
