using System.Text.Json.Serialization;

namespace Varnholt;

/// <summary>One unit of the player's roster, or of a generated opponent.</summary>
public class AccountUnitData
{
    public enum AccountUnitState
    {
        Normal,
        Upgrading,
        Upgraded,

        /// <summary>Not owned yet.</summary>
        Locked,
    }

    [JsonPropertyName("data_id")]
    public int unitDataId;

    [JsonPropertyName("level")]
    public int level;

    [JsonPropertyName("ability_level")]
    public int abilityLevel = 1;

    [JsonPropertyName("unit_rank")]
    public int unitRank = 1;

    /// <summary>The owning roster; null for an opponent's unit.</summary>
    [JsonIgnore]
    public AccountUnitsList? unitsList;

    [JsonPropertyName("state")]
    public AccountUnitState unitState;

    [JsonPropertyName("state_time_start")]
    public long stateTimeStart;

    [JsonPropertyName("state_time_finish")]
    public long stateTimeFinish;

    /// <summary>Scratch value of the opponent generator.</summary>
    [JsonIgnore]
    public int power;

    /// <summary>Ids of the equipped items; an opponent's are negative.</summary>
    [JsonInclude]
    [JsonPropertyName("items")]
    public int[] Items { get; set; } = [];

    [JsonIgnore]
    public bool IsOwned => unitState != AccountUnitState.Locked;

    public void SetItems(int[] newItems)
    {
        Items = newItems;
        unitsList?.SaveToJson();
    }
}
