/*
 * Builds the sound of each ability by layering Foley noises and plain tones into one SoundRecipe
 * per id. The first argument of Of sets the level of the whole sound, Gain balances a layer within
 * it, and After delays a layer so that a sound can have stages. Sounds.Recipes gathers the result
 * with the other recipe tables.
 */
using static Engine.SoundRecipe;
using static Engine.Tone;
using static Varnholt.Foley;

namespace Varnholt;

internal static class AbilitySoundRecipes
{
    /// <summary>
    /// Layers that belong to one moment share a delay, and must be moved together. In RailGun the
    /// charging sine lasts 0.3 seconds and the zap, crack and thump all start at 0.28, so the shot
    /// cuts in just before the charge ends. Burst adds its own spacing to a delay already on the
    /// tone: the three thumps of Grenades start at 0.08, 0.21 and 0.34, at 1, 1.1 and 1.21 times
    /// the pitch. Recipes that spread such a sequence need the bracketed list form.
    /// </summary>
    public static Dictionary<string, SoundRecipe> All() => new()
    {
        [Sounds.AbilityReady] = Of(0.4f, [.. Jingle("E5 B5", 0.06f, 0.35f)]).InRoom(0.3f),
        [Sounds.AbilityWindUp] = Of(0.45f,
            Thump(110, 0.25f),
            Whoosh(300, 3200, 0.45f),
            Sine(220, 0.45f).To(660).Swell(0.3f).Gain(0.25f)).InRoom(0.4f),
        [Sounds.Dash] = Of(0.75f,
            Whoosh(400, 6000, 0.35f).Gain(1.5f),
            Zap(200, 1500, 0.25f).Swell(0.1f).Gain(0.3f),
            Clang(1700, 0.35f).After(0.2f).Gain(0.3f)).InRoom(0.3f),
        [Sounds.Taunt] = Of(0.8f, [Clang(165, 0.6f), Thump(150, 0.35f), .. Fanfare("E2 E3 B3 E4", 0.1f, 0.55f)]).InRoom(0.45f),
        [Sounds.Storm] = Of(0.8f,
            Crack(12000, 0.4f).Tremolo(45, 0.8f),
            Zap(1800, 90, 0.35f).Vibrato(55, 0.3f).Gain(0.4f),
            Rumble(0.9f).After(0.05f)).InRoom(0.4f),
        [Sounds.Grenades] = Of(0.7f,
        [
            Clang(2100, 0.08f).Gain(0.4f),
            .. Burst(Thump(320, 0.16f).After(0.08f), 3, 0.13f, 1.1f),
            Sine(1900, 0.6f).To(900).Swell(0.2f).After(0.2f).Gain(0.12f),
        ]),
        [Sounds.FirstHeal] = Of(0.55f, [.. Jingle("G5 B5 D6 G6", 0.08f, 0.7f), Triangle(392, 0.8f).Swell(0.2f)]).InRoom(0.6f),
        [Sounds.SecondHeal] = Of(0.55f,
        [
            .. Jingle("E6 B5 G5 B5 E6 G6", 0.1f, 0.8f),
            Triangle(330, 1.3f).Swell(0.4f).Tremolo(7, 0.5f),
            Whoosh(2000, 7000, 1.2f).Gain(0.3f),
        ]).InRoom(0.7f),
        [Sounds.Hurricane] = Of(0.75f,
            Whoosh(250, 1500, 1.6f).Tremolo(6, 0.6f).Gain(2),
            Rumble(1.6f).Swell(0.4f),
            Noise(1.5f).BandPass(700, 1900, 14).Swell(0.6f)).InRoom(0.3f),
        [Sounds.RailGun] = Of(0.95f,
            Sine(300, 0.3f).To(2800).Held(0.25f, 0.03f).Gain(0.25f),
            Zap(3200, 70, 0.7f).After(0.28f).Gain(0.6f),
            Crack(12000, 0.5f).After(0.28f),
            Thump(150, 0.5f).After(0.28f)).InRoom(0.5f),
        [Sounds.FirstSlime] = Of(0.65f,
        [
            Squelch(1300, 0.45f),
            Thump(190, 0.2f),
            .. Burst(Sine(230, 0.09f).To(560).After(0.12f).Gain(0.5f), 4, 0.09f, 1.15f),
        ]),
        [Sounds.SecondSlime] = Of(0.65f,
        [
            Squelch(2400, 0.5f),
            Noise(1).HighPass(3500, 6000).Swell(0.15f).Gain(0.25f),
            .. Burst(Sine(520, 0.07f).To(1100).Gain(0.4f), 8, 0.08f, 0.9f),
        ]),
        [Sounds.Whirlwind] = Of(0.7f,
        [
            .. Burst(Whoosh(700, 3600, 0.26f), 5, 0.17f, 1.07f),
            Clang(1400, 0.9f).Swell(0.2f).Tremolo(6, 0.8f).Gain(0.1f),
        ]).InRoom(0.25f),
        [Sounds.Spawn] = Of(0.65f,
        [
            Growl(90, 240, 0.7f).Gain(0.6f),
            .. Burst(Squelch(1100, 0.22f).After(0.25f), 3, 0.14f, 1.25f),
        ]).InRoom(0.3f),
    };
}
