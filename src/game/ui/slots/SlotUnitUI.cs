/*
 * Shows a unit either as the player's own or as an enemy. Both Init overloads store the data id
 * first, because the lookups of portrait, class and roster entry read that field. Fill then sets
 * what both cases share, and InitUnit adds class, rank and crest for a playable unit.
 */
namespace Varnholt;

/// <summary>A unit's portrait with its class, level and rank, or its lock.</summary>
public class SlotUnitUI : Component
{
    public required UnitClassVisual unitClassVisual;
    public required Image imgPortrait;
    public required Image imgClass;

    /// <summary>The crest of a hero's faction, which some third stars ask for.</summary>
    public Image? imgFraction;
    public required Label textLevel;
    public SceneObject? icoLock;
    public required SceneObject rank;
    public required SceneObject icoAttention;
    public required SceneObject shade;
    public int unitDataId;

    private AccountUnitData? RosterEntry => PlayerData.GetAccountUnitsList().GetUnitById(unitDataId);

    public int GetUnitDataId() => unitDataId;

    /// <summary>A playable type shows as it stands in the roster, any other as an enemy.</summary>
    public void Init(int unitDataId)
    {
        this.unitDataId = unitDataId;
        if (PlayerUnitsDB.Iterator().Any(row => row.dataId == unitDataId))
        {
            InitPlayerUnit();
        }
        else
        {
            InitEnemyUnit();
        }
    }

    public void Init(AccountUnitData unit)
    {
        unitDataId = unit.unitDataId;
        InitUnit(unit);
    }

    /// <summary>
    /// Needs a roster entry for unitDataId, since InitUnit reads it at once.
    /// </summary>
    public void InitPlayerUnit() => InitUnit(RosterEntry!);

    /// <summary>
    /// Portrait and class follow the unitDataId field, not auData, so the field must be set to the
    /// same unit beforehand.
    /// </summary>
    public void InitUnit(AccountUnitData auData)
    {
        Fill(auData, isPlayers: true, isLocked: !auData.IsOwned);
        imgClass.Sprite = unitClassVisual.GetIconByUnit(unitDataId);
        Pips.Show(rank, auData.unitRank);
        // Comes after Fill, which turns the crest off. Faction 0 and ids beyond the icon list
        // leave it off: with 5 icons, 1 to 4 are shown.
        if (imgFraction is not null && UnitsDB.Get(unitDataId) is { FractionId: > 0 and var faction }
            && faction < Visuals.Fractions.icons.Count)
        {
            imgFraction.Sprite = Visuals.Fractions.GetSpriteById(faction);
            imgFraction.Owner.SetActive(true);
        }
    }

    public void InitEnemyUnit() => Fill(RosterEntry, isPlayers: false, isLocked: false);

    protected virtual void ShowLocked(bool isLocked)
    {
        shade.SetActive(isLocked);
        icoLock?.SetActive(isLocked);
    }

    private void Fill(AccountUnitData? entry, bool isPlayers, bool isLocked)
    {
        imgPortrait.Sprite = Visuals.PortraitOf(unitDataId);
        // Without a roster entry, as an enemy may be, the level is an empty text.
        textLevel.Text = $"{entry?.level}";
        imgClass.Owner.SetActive(isPlayers);
        imgFraction?.Owner.SetActive(false);
        rank.SetActive(isPlayers && !isLocked);
        icoAttention.SetActive(false);
        ShowLocked(isLocked);
    }
}
