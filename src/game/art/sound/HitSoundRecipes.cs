/*
 * Combines every weapon blow with every armour answer and names the results, both as recipes to
 * render and as schemes that tell the sound manager which ids to play. All and Schemes walk the
 * same tables and build ids through Id, which keeps the two in step.
 */
using static Engine.Tone;
using static Utilities.SoundManager;
using static Varnholt.Foley;

namespace Varnholt;

/// <summary>A hit is the weapon's blow layered with the armour's answer, in two takes of different pitch.</summary>
internal static class HitSoundRecipes
{
    /// <summary>
    /// The number of pitches sets the number of takes, in the recipes and the schemes alike.
    /// </summary>
    private static readonly float[] TakePitches = [0.92f, 1.1f];

    private static readonly Dictionary<WeaponType, Tone[]> Blows = new()
    {
        [WeaponType.Gun] = [Crack(6500, 0.05f), Thump(320, 0.06f).Gain(0.6f)],
        [WeaponType.Melee] = [Noise(0.13f).BandPass(5200, 1500), Thump(240, 0.1f).Gain(0.7f)],
        [WeaponType.Energy] = [Zap(1500, 300, 0.14f).Vibrato(60, 0.2f).Gain(0.5f), Noise(0.18f).HighPass(4000, 7000).Gain(0.25f)],
        [WeaponType.Hammer] = [Thump(170, 0.3f).Gain(1.6f), Crack(2600, 0.2f).Gain(1.4f)],
        [WeaponType.Rivet] = [Clang(1250, 0.05f).Gain(0.7f), Thump(420, 0.07f)],
    };

    /// <summary>
    /// With five blows, four answers and two takes there are 40 recipes; a new row in either table
    /// extends both results.
    /// </summary>
    private static readonly Dictionary<ArmorType, Tone[]> Answers = new()
    {
        [ArmorType.Metal] = [Clang(640, 0.22f).Gain(0.5f)],
        [ArmorType.MetalAndFlesh] = [Clang(430, 0.11f).Gain(0.4f), Squelch(800, 0.1f)],
        [ArmorType.Flesh] = [Squelch(1200, 0.17f).Gain(1.4f)],
        [ArmorType.Ceramic] = [.. Burst(Clang(2300, 0.11f).Gain(0.3f), 2, 0.025f, 1.27f)],
    };

    /// <summary>
    /// The peak is 0.8 for the hammer and 0.45 for the rest, so its hits stand out.
    /// </summary>
    public static IEnumerable<KeyValuePair<string, SoundRecipe>> All() =>
        from blow in Blows
        from answer in Answers
        from take in TakePitches.Index()
        let recipe = SoundRecipe.Of(blow.Key == WeaponType.Hammer ? 0.8f : 0.45f, [.. blow.Value, .. answer.Value])
        select KeyValuePair.Create(Id(blow.Key, answer.Key, take.Index), recipe.Transposed(take.Item));

    public static List<WeaponHitSound> Schemes() =>
        [.. Blows.Keys.Select(weapon => new WeaponHitSound(weapon, [.. Answers.Keys.Select(armor => Takes(weapon, armor))]))];

    private static HitSound Takes(WeaponType weapon, ArmorType armor) =>
        new(armor, [.. TakePitches.Select((_, take) => Id(weapon, armor, take))]);

    /// <summary>
    /// Takes count from 1 in the id: gun on metal, take 0, becomes "hit_gun_metal_1".
    /// </summary>
    private static string Id(WeaponType weapon, ArmorType armor, int take) => $"hit_{weapon}_{armor}_{take + 1}".ToLowerInvariant();
}
