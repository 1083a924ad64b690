/*
 * Runs a Lua script and turns the table it returns into rewards, granting nothing itself. Run
 * loads the source, executes it in a fresh sandbox and passes each value of the returned table to
 * ReadRecord, which builds a reward through ToReward and its field readers. A bad field throws a
 * FormatException that costs only its own record, while a missing script, a Lua error or a result
 * that is no table gives an empty list. These failures are logged through Fail.
 */
using MoonSharp.Interpreter;

namespace Varnholt;

/// <summary>Runs a reward script, which returns a table of reward records. Scripts have no access to files or processes.</summary>
internal static class RewardScript
{
    public static List<Reward> Run(string id, string optional)
    {
        if (Assets.Text("Data/lua/" + id) is not { } source)
        {
            return Fail($"no script {id}");
        }

        try
        {
            var result = CreateSandbox(optional).DoString(source, codeFriendlyName: id);
            // The outer table must hold records, even for one reward: {{type="gold", count=5}}
            // works, while {type="gold", count=5} yields two values that are not tables, and both
            // are dropped.
            return result.Type == DataType.Table ? [.. result.Table.Values.SelectMany(ReadRecord)] : Fail($"{id} returned no table");
        }
        catch (InterpreterException error)
        {
            return Fail(error.DecoratedMessage ?? error.Message);
        }
    }

    /// <summary>
    /// A new Script for each run keeps globals set by one script from reaching the next. The names
    /// assigned here are what scripts refer to, so renaming one breaks them.
    /// </summary>
    private static Script CreateSandbox(string optional)
    {
        var script = new Script(CoreModules.Preset_HardSandbox);
        script.Options.DebugPrint = Log.Info;
        script.Globals["playerPower"] = PlayerData.CalcPartyPower(PlayerData.GetAccountUnitsList().GetSquad());
        script.Globals["playerGlory"] = 0;
        script.Globals["optional"] = optional;
        script.Globals["GetRandomItemType"] = () => Chance.Rules.Pick(Enum.GetNames<Item.Type>());
        script.Globals["GetRandomSet"] = () => Chance.Rules.Pick(ItemsManager.GetSetNamesList());
        return script;
    }

    /// <summary>
    /// Returns a list of one or none, so that SelectMany skips a bad record and keeps its
    /// neighbours.
    /// </summary>
    private static List<Reward> ReadRecord(DynValue record)
    {
        try
        {
            return [ToReward(record.Table ?? throw new FormatException("a record is not a table"))];
        }
        catch (FormatException error)
        {
            return Fail(error.Message);
        }
    }

    private static Reward ToReward(Table record)
    {
        var type = Member<Reward.Type>(record, "type");
        return type switch
        {
            Reward.Type.reward or Reward.Type.container => throw new FormatException($"a script cannot give a {type}"),
            Reward.Type.item => new() { type = type, count = 1, item = ToItem(record) },
            Reward.Type.challenge or Reward.Type.customization => new() { type = type, extra = Number(record, "id"), count = 1 },
            Reward.Type.module => new() { type = type, extra = Number(record, "id"), extra2 = Number(record, "level"), count = 1 },
            Reward.Type.shards => new() { type = type, extra = Number(record, "id"), count = Number(record, "count") },
            Reward.Type.unit => new()
            {
                type = type,
                extra = Number(record, "id"),
                extra2 = Number(record, "rank"),
                extra3 = Number(record, "level"),
                count = 1,
            },
            Reward.Type.credits or Reward.Type.details or Reward.Type.gold or Reward.Type.exp or Reward.Type.fuel
                or Reward.Type.reputation_points or Reward.Type.glory_points => new() { type = type, count = Number(record, "count") },
            _ => throw new FormatException($"a script cannot give a {type} yet"),
        };
    }

    private static Item ToItem(Table record)
    {
        // A negative set id is taken as an unknown set and rejects the record.
        var setId = ItemsManager.GetSetId(record.Get("set").CastToString() ?? "");
        return setId < 0
            ? throw BadField("set")
            : ItemsManager.Create(
                Member<Item.Type>(record, "itemType"), setId, Member<Item.Rarity>(record, "rarity"), Member<Item.Rank>(record, "rank"));
    }

    /// <summary>
    /// The cast drops the fraction, so 2.9 reads as 2. A missing field has no number and throws.
    /// </summary>
    private static int Number(Table record, string field) => (int)(record.Get(field).CastToNumber() ?? throw BadField(field));

    /// <summary>
    /// TryParse also accepts digits, so a value such as "999" would pass as a member that does not
    /// exist; IsDefined stops it.
    /// </summary>
    private static T Member<T>(Table record, string field)
        where T : struct, Enum =>
        Enum.TryParse<T>(record.Get(field).CastToString(), ignoreCase: true, out var member) && Enum.IsDefined(member)
            ? member
            : throw BadField(field);

    private static FormatException BadField(string field) => new($"missing or wrong \"{field}\"");

    private static List<Reward> Fail(string reason)
    {
        Log.Error("Lua reward script: " + reason);
        return [];
    }
}
