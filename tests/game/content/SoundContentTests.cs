/*
 * Holds the sound table, the id constants, the synthesis recipes and the sprite pictures to one
 * another, so that a name missing on one side fails a test. The names come by reflection from
 * constants and from the lobby's sound manager. Tests that look up assets run inside Fresh.Run,
 * while the waveform test renders recipes directly.
 */
using System.Xml;
using System.Xml.Linq;

namespace Varnholt.Tests;

public class SoundContentTests
{
    /// <summary>
    /// IsLiteral keeps const fields alone, so a static readonly name would go unchecked; OfType
    /// then drops constants that are not strings.
    /// </summary>
    private static IEnumerable<string> Constants(Type type) =>
        type.GetFields().Where(field => field.IsLiteral).Select(field => field.GetRawConstantValue()).OfType<string>();

    [Fact]
    public void The_table_the_ids_and_the_recipes_agree() => Fresh.Run(() =>
    {
        var manager = SceneSound.AddToLobby();
        var entries = XDocument.Parse(manager.m_SoundConfig!, LoadOptions.SetLineInfo).Root!.Elements().ToList();
        var ids = entries.Select(entry => entry.Name.LocalName).ToList();
        var hits = manager.weaponHitSounds.SelectMany(scheme => scheme.sounds).SelectMany(hit => hit.soundsId);
        // Both sides are sorted but not made distinct, so an id listed twice on one side only also
        // fails.
        Assert.Equal(ids.Order(), Constants(typeof(Sounds)).Concat(hits).Order());
        Assert.Equal(ids.Order(), Sounds.Recipes().Select(recipe => recipe.Key).Order());
        Assert.Empty(
            from entry in entries
            let id = entry.Name.LocalName
            where manager.GetAudioClip(id)?.Name != id
            select $"Sounds.xml:{((IXmlLineInfo)entry).LineNumber}: {id} has no sound at \"{entry.Attribute("path")?.Value}\"");
    });

    [Fact]
    public void Every_sound_is_audible_unclipped_and_free_of_clicks_at_its_ends() => Assert.All(Sounds.Recipes(), sound =>
    {
        var samples = Synthesiser.Render(sound.Value);
        Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.99f);
        Assert.InRange(Math.Sqrt(samples.Average(sample => sample * sample)), 0.02, 0.35);

        // Over the seam a loop moves no further than it does between the samples on either side; any other sound ends at rest.
        var usualStep = Enumerable.Range(1, 100).Max(i => MathF.Abs(samples[^(2 * i)] - samples[^(2 * i + 2)]));
        // Samples are compared two places apart, so the last 202 are needed. With a usual step of
        // 0.01 a loop may jump 0.017 at its seam, and another sound 0.002.
        Assert.InRange(MathF.Abs(samples[0] - samples[^2]), 0, (sound.Value.Loops ? 1.5f * usualStep : 0) + 0.002f);
    });

    [Fact]
    public void Every_named_sprite_has_its_picture()
    {
        var sets = Enumerable.Range(1, Icons.SetCount).ToList();
        var equipment = Enum.GetNames<Item.Type>().SelectMany(slot => sets.Select(set => Icons.Equipment(slot, set)));
        string[] names = [.. Constants(typeof(Icons)), .. Icons.LoadingPictures, .. sets.Select(Icons.Set), .. equipment];
        Fresh.Run(() => Assert.All(names, name => Assert.True(Assets.Exists($"Sprites/{name}.svg"), name)));
    }
}
