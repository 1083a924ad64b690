/*
 * Builds a row of three enemy cards, each a portrait over a name, and refills it for every mission
 * shown. Build hands the card parts to the component, so Show only swaps sprites and text keys and
 * creates no objects.
 */
namespace Varnholt;

/// <summary>The three enemies that a mission's row announces.</summary>
public sealed class EnemyPortraits : Component
{
    private const int Count = 3;

    public required List<(Image Portrait, Label Name)> cards;

    public static EnemyPortraits Build(float width, float height, float gap)
    {
        var cards = Enumerable.Range(0, Count)
            .Select(_ => ((Image)Kit.Portrait(hostile: true).Size(width, height), Kit.Text().Font(TypeSize.Detail).Centered().Height(30)))
            .ToList();
        var row = Row([.. cards.Select(card => Column(card.Item1, card.Item2).Gap(0).Width(width).AlignSelf(Align.Center))]);
        return row.Gap(gap).Named("Enemies").Owner.Add(new EnemyPortraits { cards = cards });
    }

    public void Show(MissionRow mission)
    {
        // Zip stops at the shorter side: with two icon names the third card keeps its earlier
        // picture and name.
        foreach (var (card, iconName) in cards.Zip(mission.EnemyIcons))
        {
            card.Portrait.Sprite = CampaignIconsData.Shipped.GetEnemyIconByName(iconName);
            card.Name.Key = CampaignIconsData.Shipped.GetEnemyNameKey(iconName);
        }
    }
}
