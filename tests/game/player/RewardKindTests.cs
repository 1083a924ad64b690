namespace Varnholt.Tests;

/// <summary>Takes every reward kind through each place that must know it, and names the kind and the place that does not.</summary>
public class RewardKindTests
{
    /// <summary>A row of the rewards table for each kind: type, value_base, value_add, special.</summary>
    private static readonly Dictionary<Reward.Type, string> Rows = new()
    {
        [Reward.Type.credits] = "credits;10;10;",
        [Reward.Type.details] = "details;10;10;",
        [Reward.Type.item] = "item;any;;",
        [Reward.Type.reward] = "reward;inner;1;",
        [Reward.Type.challenge] = "challenge;1100;;",
        [Reward.Type.gold] = "gold;10;10;",
        [Reward.Type.exp] = "exp;10;;",
        [Reward.Type.fuel] = "fuel;1;1;",
        [Reward.Type.unit] = "unit;13;1;2",
        [Reward.Type.shards] = "shards;7;3;3",
        [Reward.Type.reputation_points] = "reputation_points;10;;",
        [Reward.Type.module] = "module;4;1;",
        [Reward.Type.customization] = "customization;4;;",
        [Reward.Type.container] = "container;vault_chest;inner;1",
        [Reward.Type.glory_points] = "glory_points;10;;",
    };

    /// <summary>By the rules of the game: they have no place in the profile, or a nested group is gone once rolled.</summary>
    private static readonly Reward.Type[] GrantNothing = [Reward.Type.reward, Reward.Type.module, Reward.Type.customization];

    /// <summary>The kinds that missions leave out of their previews.</summary>
    private static readonly Reward.Type[] Unpreviewed =
    [
        Reward.Type.reward, Reward.Type.challenge, Reward.Type.exp, Reward.Type.reputation_points, Reward.Type.module,
        Reward.Type.customization, Reward.Type.glory_points,
    ];

    /// <summary>Scripts make no nested groups, and no containers, whose contents are a group of the table.</summary>
    private static readonly Reward.Type[] NoScript = [Reward.Type.reward, Reward.Type.container];

    /// <summary>A number that names no kind, as a default branch would see a kind that was added without a case.</summary>
    private const Reward.Type Unknown = (Reward.Type)99;

    /// <summary>Every field that some kind reads, so that one script serves all.</summary>
    private const string ScriptFields = "count=2, id=13, level=1, rank=1, itemType=GetRandomItemType(), set=GetRandomSet(), rarity='epic'";

    [Fact]
    public void EveryKindIsRolledMergedGrantedOrderedShownAndScripted()
    {
        using var install = new Install();
        List<string> problems = [];
        var rows = Enum.GetValues<Reward.Type>().Select(kind => $"{(int)kind + 1};{kind};{Rows.GetValueOrDefault(kind, $"{kind};;;")};;-1");
        Economy.Run(
            install,
            () =>
            {
                FuelManager.SetFuel(0);
                var views = ViewsOf(new() { type = Unknown, count = 5 });
                foreach (var kind in Enum.GetValues<Reward.Type>())
                {
                    Transcript.Clear();
                    problems.AddRange(Walk(kind, views).Select(problem => $"{kind}: {problem}"));
                    problems.AddRange(Transcript.Errors.Where(error => !error.Contains("a script cannot give")));
                }
            },
            Economy.Rewards([.. rows, "100;inner;exp;5;;;;-1"]),
            ("lua/kind", $"return {{{{type=optional, {ScriptFields}}}}}"));

        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    private static IEnumerable<string> Walk(Reward.Type kind, Views unknown)
    {
        if (!Rows.ContainsKey(kind))
        {
            yield return "this test has no row of the rewards table for it";
        }

        var rolled = RewardsManager.Create(kind.ToString(), sortAndCompress: false);
        var expected = kind == Reward.Type.reward ? Reward.Type.exp : kind;
        if (rolled is not [{ } sample] || sample.type != expected)
        {
            yield return $"rolling gives [{string.Join(", ", rolled.Select(reward => reward.type))}], not one {expected}";
            sample = new() { type = kind, count = 1 };
        }

        var merged = RewardsManager.SortAndCompress([sample.Clone(), sample.Clone()]);
        if (kind != Reward.Type.reward
            && (merged.Sum(reward => reward.count) != 2 * sample.count || merged.Exists(reward => reward.type != kind)))
        {
            yield return "merging or ordering drops it";
        }

        var before = Profile();
        RewardsManager.TakeRewards([kind == Reward.Type.reward ? new() { type = kind, count = 1 } : sample]);
        if ((Profile() == before) != GrantNothing.Contains(kind))
        {
            yield return GrantNothing.Contains(kind) ? "granting changes the profile" : "granting changes nothing";
        }

        var shown = new Reward { type = kind, count = 5, extra = 4, extra3 = 2, text = "vault_chest", item = new Item() };
        var views = ViewsOf(shown);
        var places = new[] { ("the plain view", views.Plain, unknown.Plain), ("a slot", views.Slot, unknown.Slot) };
        foreach (var (place, pictures, without) in places)
        {
            if (!pictures.Except(without).Any())
            {
                yield return $"{place} shows no more than it does for a kind it does not know";
            }
        }

        var previewed = RewardPreview.SortRewards([shown]).Count == 1;
        if (previewed == Unpreviewed.Contains(kind))
        {
            yield return previewed ? "previews show it" : "previews drop it";
        }
        else if (previewed && !views.Preview.Except(unknown.Preview).Any())
        {
            yield return "a preview shows no more than it does for a kind it does not know";
        }

        if (Visuals.IconOf(kind) is null)
        {
            yield return "it has no icon";
        }

        var scripted = RewardsManager.GetRewardFromLuaScript("kind", kind.ToString());
        if ((scripted is [{ } made] && made.type == kind) == NoScript.Contains(kind))
        {
            yield return NoScript.Contains(kind) ? "a script gives it" : "a script cannot give it";
        }
    }

    /// <summary>What each view shows of a reward: the names of its pictures and its texts.</summary>
    private static Views ViewsOf(Reward reward)
    {
        var (plain, slot, preview) = (RewardViews.Plain(), RewardViews.Slot(), RewardPreviewLayout.Build(84, 100));
        var layer = Kit.Layer(null, "Root", 0, plain, slot, preview);
        plain.InitData(reward);
        slot.InitRewardData(reward);
        preview.SetPossibleRewardsButtons(reward, "");
        var views = new Views(Shown(plain.Owner), Shown(slot.Owner), Shown(preview.Owner));
        layer.Owner.Destroy();
        return views;
    }

    private static List<string> Shown(SceneObject view) =>
    [
        .. view.GetAllInChildren<Image>().Where(image => image.Owner.IsActive && image.Sprite is not null)
            .Select(image => image.Sprite!.Name),
        .. view.GetAllInChildren<Label>().Where(label => label.Owner.IsActive && label.PlainText.Length > 0)
            .Select(label => label.PlainText),
    ];

    /// <summary>Every save file, which each owner service writes as soon as it changes.</summary>
    private static string Profile()
    {
        StoredSettings.Stage(evenIfUnsaved: true);
        DataFolder.Store.Flush();
        var files = Directory.GetFiles(DataFolder.Home, "*.json", SearchOption.AllDirectories).Order();
        return string.Join('\n', files.Select(File.ReadAllText));
    }

    private sealed record Views(List<string> Plain, List<string> Slot, List<string> Preview);
}
