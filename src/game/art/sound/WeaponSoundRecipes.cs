/*
 * Builds the table that maps each weapon's key in Sounds to a layered recipe. The bare names such
 * as Of, Crack and Thump come from the static usings, so the table reads as a list of layers. A
 * call chained inside Of, such as Gain or After, shapes only the layer it follows, while InRoom is
 * chained after Of and so acts on the finished recipe.
 */
using static Engine.SoundRecipe;
using static Engine.Tone;
using static Varnholt.Foley;

namespace Varnholt;

internal static class WeaponSoundRecipes
{
    /// <summary>
    /// Each call makes a new dictionary and runs the factory calls again, so a caller that looks up
    /// sounds often should keep the result. Entries are set through the indexer, so a key listed
    /// twice compiles and the later recipe silently replaces the earlier one. Burst yields several
    /// layers, which is why its entries spread it with two dots inside brackets: ScatterCannon has
    /// one Thump, one Rumble and then whatever the burst adds.
    /// </summary>
    public static Dictionary<string, SoundRecipe> All() => new()
    {
        [Sounds.Rifle] = Of(0.65f, Crack(7000, 0.14f), Thump(260, 0.11f), Zap(1300, 260, 0.09f).Gain(0.35f)).InRoom(0.15f, 0.25f),
        [Sounds.Pistol] = Of(0.55f,
            Square(1500, 0.13f).To(380).LowPass(5000, 1200).Gain(0.5f),
            Crack(8000, 0.05f)).InRoom(0.15f, 0.25f),
        [Sounds.LongRifle] = Of(0.8f, Crack(11000, 0.35f), Thump(190, 0.25f), Zap(2600, 180, 0.28f).Gain(0.35f)).InRoom(0.45f),
        [Sounds.RotaryGun] = Of(0.55f, Crack(4200, 0.09f).Gain(1.5f), Thump(200, 0.08f), Clang(310, 0.04f).Gain(0.25f)),
        [Sounds.ScatterCannon] = Of(0.85f,
        [
            Thump(150, 0.3f),
            Rumble(0.35f),
            .. Burst(Crack(6000, 0.2f), 3, 0.014f, 0.8f),
        ]).InRoom(0.25f, 0.35f),
        [Sounds.Launcher] = Of(0.75f, Thump(300, 0.2f), Noise(0.12f).BandPass(520, 260, 5), Whoosh(900, 2400, 0.4f).Gain(0.5f)),
        [Sounds.RivetGun] = Of(0.6f,
            Clang(720, 0.08f).Gain(0.7f),
            Thump(330, 0.06f),
            Noise(0.16f).HighPass(4000, 7000).After(0.03f).Gain(0.3f)),
        [Sounds.Beam] = Of(0.5f,
            Sine(920, 0.35f).To(610).Ring(2.01f, 2).Vibrato(34, 0.03f).Swell(0.02f),
            Zap(230, 150, 0.3f).Gain(0.4f)).InRoom(0.3f, 0.35f),
        [Sounds.Laser] = Of(0.5f, Zap(1900, 240, 0.2f), Sine(950, 0.16f).To(160).Gain(0.6f)).InRoom(0.2f, 0.25f),
        [Sounds.Sprayer] = Of(0.5f, Whoosh(4200, 2200, 0.3f), Squelch(1500, 0.25f).Gain(0.7f)),
        [Sounds.Flamer] = Of(0.65f, Rumble(0.6f).Swell(0.08f).Tremolo(23, 0.4f), Whoosh(900, 2200, 0.55f).Gain(0.7f)),
        [Sounds.Spit] = Of(0.55f, Squelch(2300, 0.2f), Sine(280, 0.12f).To(760).Gain(0.5f)),
        [Sounds.Blade] = Of(0.5f, Whoosh(1800, 6500, 0.17f), Clang(2300, 0.22f).After(0.05f).Gain(0.13f)),
        [Sounds.Glaive] = Of(0.55f, Whoosh(600, 3200, 0.3f), Sine(420, 0.28f).To(700).Swell(0.1f).Gain(0.12f)),
        [Sounds.Hammer] = Of(0.6f, Whoosh(220, 900, 0.36f).Gain(2), Zap(70, 130, 0.34f).Swell(0.14f).Gain(0.25f)),
        [Sounds.Fists] = Of(0.6f,
            Whoosh(400, 1300, 0.15f).Gain(1.5f),
            Thump(210, 0.12f).After(0.06f),
            Noise(0.14f).HighPass(3000, 6000).After(0.08f).Gain(0.2f)),
        [Sounds.Claw] = Of(0.45f, [.. Burst(Whoosh(3200, 1200, 0.09f), 3, 0.035f, 0.85f)]),
        [Sounds.Cutter] = Of(0.5f,
            Saw(520, 0.3f).To(380).Vibrato(70, 0.12f).BandPass(2400, 1500).Swell(0.03f),
            Crack(8000, 0.2f).Gain(0.4f)),
    };
}
