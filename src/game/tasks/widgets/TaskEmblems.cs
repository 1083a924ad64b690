/*
 * Picks a picture for a task and puts it on an image with a fitting tint. The overloads for the
 * two kinds of task first map a condition to a sprite through Of, and all end in the overload that
 * takes a sprite, which callers can also use directly with a portrait.
 */
namespace Varnholt;

/// <summary>Pictures that tell at a glance what a task asks for.</summary>
public static class TaskEmblems
{
    public static void Show(Image image, VarnholtTask task) => Show(image, Of(task.doneCondition1));

    public static void Show(Image image, DailyTask task) => Show(image, Of(task));

    /// <summary>White icons take the accent colour; portraits and currencies keep their own.</summary>
    public static void Show(Image image, Sprite? sprite)
    {
        image.Sprite = sprite;
        // The part of the name before the first slash decides: "stats" gives the accent, "talkers"
        // gives white. A null sprite matches neither and gets white.
        image.Color = sprite?.Name.Split('/')[0] is "glyphs" or "stats" ? Palette.Accent : Color.White;
    }

    /// <summary>
    /// The first match wins, so the Gold and Details cases must stand above the plain
    /// CurrencyCondition. A null or unlisted condition gets the quest icon.
    /// </summary>
    private static Sprite? Of(ICondition condition) => condition switch
    {
        KillCondition kill => Visuals.PortraitOf(kill.enemyId),
        SquadMemberCondition member => Visuals.PortraitOf(member.unitId),
        CurrencyCondition { currencyToCheck: PlayerData.Currency.Gold } => Icons.Gold,
        CurrencyCondition { currencyToCheck: PlayerData.Currency.Details } => Icons.Details,
        CurrencyCondition => Icons.Credits,
        PvEMissionCondition => Icons.Battle,
        ChallengeCondition => Icons.Flag,
        DamageCondition => Icons.Target,
        AbsorbCondition => Icons.StatArmor,
        OperationCondition => Icons.Operations,
        SpaceActivityCondition => Icons.Galaxy,
        SkillsLevelUpCondition => Icons.Sparkle,
        EquipmentUpgradesCondition => Icons.Upgrade,
        EquipmentCountCondition or EquipmentSetCondition or CharacterEquipTypeCondition => Icons.Item,
        SquadSizeCondition or CharacterCondition or CharacterLevelCondition => Icons.Heroes,
        _ => Icons.Quest,
    };

    /// <summary>
    /// Only for spend_in_shop is _param read as a reward type.
    /// </summary>
    private static Sprite? Of(DailyTask task) => task._condition switch
    {
        DailyTask.Condition.win_pve => Icons.Battle,
        DailyTask.Condition.win_pvp => Icons.Tournament,
        DailyTask.Condition.levelup_unit => Icons.Heroes,
        DailyTask.Condition.levelup_skill => Icons.Sparkle,
        DailyTask.Condition.upgrade_item => Icons.Upgrade,
        DailyTask.Condition.sell_item => Icons.Sell,
        DailyTask.Condition.spend_in_shop => Visuals.IconOf((Reward.Type)task._param),
        _ => Icons.Galaxy,
    };
}
