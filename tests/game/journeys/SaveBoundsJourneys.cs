using System.Text.Json.Nodes;
using static Varnholt.Tests.PlayedProfile;

namespace Varnholt.Tests;

/// <summary>Values that no play could have written, each in the file that holds it: logged, left out or held, the rest kept.</summary>
public class SaveBoundsJourneys(PlayedProfile profile) : IClassFixture<PlayedProfile>
{
    private const string Containers = "container.json";

    /// <summary>A container of a known type after one of no known type, which the lobby would otherwise offer first.</summary>
    private const string TwoContainers = """
        [{ "type": 13, "text": "no_such_box", "text2": "4001", "count": 1 },
         { "type": 13, "text": "supply_capsule", "text2": "4001", "count": 2 }]
        """;

    private static readonly Dictionary<string, (string File, Action<JsonNode> Change, Action Check)> Cases = new()
    {
        ["a hero at the top of the integers"] = ("account_units.json", json => Unit(json, 0)["level"] = int.MaxValue, () =>
        {
            Assert.Equal(HeroLevels.TopLevel, Hero(11).level);
            Assert.InRange(PlayerData.CalcPartyPower([Hero(11)]), 1, int.MaxValue);
        }
        ),
        ["a hero of no known type"] = ("account_units.json", json => Unit(json, 1)["data_id"] = 99991, () =>
        {
            Assert.Null(Roster.GetUnitById(99991));
            Assert.Equal(8, Hero(11).level);
            Assert.Equal(8, Hero(13).level);
        }
        ),
        ["a hero twice"] = ("account_units.json", json => Unit(json, 1)["data_id"] = 11, () =>
            Assert.Single(Roster.GetAll(), unit => unit.unitDataId == 11)),
        ["a hero in no state, with an item the inventory lacks"] = ("account_units.json", json =>
        {
            Unit(json, 0)["state"] = -999999;
            Unit(json, 0)["items"] = new JsonArray(1, 987654);
        }, () =>
        {
            Assert.Equal(AccountUnitData.AccountUnitState.Normal, Hero(11).unitState);
            Assert.Equal([1], Hero(11).Items);
        }
        ),
        ["a squad member of no known type"] = ("account_units.json", json => json["selected_units"]!.AsArray().Insert(0, 99991), () =>
            Assert.Equal([11, 1, 13], Roster.selectedUnits)),
        ["credits below nothing"] = ("settings.json", json => json["integers"]!["CREDITS"] = -999999, () =>
        {
            Assert.Equal(0, PlayerData.GetCredits());
            Assert.Equal(210, PlayerData.GetGold());
        }
        ),
        ["a current mission of no kind"] = ("settings.json", json => json["integers"]!["CURRENT_MISSION"] = -3, () =>
            Assert.Equal(1, PlayerData.GetCurrentMissionId())),
        ["missions of no kind, and one twice"] = ("completed_missions.json", json =>
        {
            json.AsArray().Add(-4);
            json.AsArray().Add(987654);
            json.AsArray().Add(3);
        }, () => Assert.Equal([1, 2, 3, 4, 5, 6, 7], PlayerData.GetCompletedMissions())),
        ["stars of no mission, and stars no battle gives"] = ("scenario_stars.json", json =>
        {
            json["987654"] = 7;
            json["2"] = int.MaxValue;
        }, () =>
        {
            Assert.Equal(0, ScenarioManager.GetMissionValue(987654));
            Assert.Equal(0, ScenarioManager.GetMissionValue(2));
            Assert.Equal(7, ScenarioManager.GetMissionValue(1));
        }
        ),
        ["an item of no rarity"] = ("items.json", json => json["2"]!["rarity"] = 99, () =>
        {
            Assert.Null(PlayerData.GetItemById(2));
            Assert.NotNull(PlayerData.GetItemById(1));
        }
        ),
        ["levels to gain past the top"] = ("levels_to_gain.json", json => json.AsArray().Add(987654), () =>
            Assert.Equal([2, 3], PlayerData.GetLevelups())),
        ["a container of no known type"] = (Containers, _ => { }, () =>
        {
            Assert.Equal("supply_capsule", ContainerManager.GetContainer(5)?.text);
            Assert.Equal(2, ContainerManager.GetContainer(5)?.count);
        }
        ),
    };

    public static TheoryData<string> Names => [.. Cases.Keys];

    private static AccountUnitsList Roster => PlayerData.GetAccountUnitsList();

    [Theory]
    [MemberData(nameof(Names))]
    public void AValueNoPlayWritesIsLoggedAndHeldAndTheRestIsKept(string name)
    {
        var (file, change, check) = Cases[name];
        using var install = profile.Played.Copy();
        string path = PathOf(install, file);
        var json = JsonNode.Parse(file == Containers ? TwoContainers : File.ReadAllText(path))!;
        change(json);
        File.WriteAllText(path, json.ToJsonString());
        var copies = Copies(install, file);

        install.Play(player =>
        {
            Player.LeaveOutPromotions();
            player.WaitForScene(GameScenes.Lobby);
            Assert.Contains(Transcript.Warnings, line => line.Contains($"{file} holds", StringComparison.Ordinal));
            check();
            Assert.Empty(Transcript.Errors);
        });

        // A start that had to mend the file keeps no copy of it, so the copies of the good starts stay.
        AssertSame(copies, Copies(install, file), name);
    }

    private static JsonNode Unit(JsonNode roster, int index) => roster["units"]![index]!;

    private static AccountUnitData Hero(int id) => Roster.GetUnitById(id) ?? throw new InvalidOperationException($"No hero {id}");

    private static Dictionary<string, byte[]> Copies(Install install, string file) =>
        Directory.GetFiles(Path.Combine(install.Folder, "backups"), file + "*")
            .ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes);
}
