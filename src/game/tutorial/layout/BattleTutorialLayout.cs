namespace Varnholt;

/// <summary>The battle hints: each of the three heroes is shown using an ability, one in each mission.</summary>
internal static class BattleTutorialLayout
{
    private const int DefenderId = 1;

    public static void Build(PrototypeGameUI hud)
    {
        var root = Kit.Layer(null, "Tutorial", UiLayers.Tutorial).Owner;

        // Only the last is tied to its mission: one that missed its moment would hold up those after it.
        root.Add(new TutorialManagerIngame
        {
            tutorialPrefabs =
            [
                Ability(root, hud, "tutorial_ability_rook", TutorialProgress.FirstHeroId),
                Ability(root, hud, "tutorial_ability_dagna", TutorialProgress.RecruitId),
                Ability(root, hud, "tutorial_ability_brannoch", DefenderId, missionId: 3),
            ],
        });
    }

    private static HintSequenceTutorialIngame Ability(SceneObject root, PrototypeGameUI hud, string key, int unitId,
        int missionId = TutorialProgress.None)
    {
        var hint = HintLayout.Build(key, HintGesture.Click, () => ShowHintAbility.FindButton(hud.unitsRoot, unitId)?.Owner).In(root);
        var use = hint.Owner.Add(new ShowHintAbility { abilityParent = hud.unitsRoot, abilityUnitId = unitId, button = hint.Button });
        hint.Button.OnClick(use.OnClickHint);
        return root.Add(new HintSequenceTutorialIngame
        {
            secuence = [hint.Owner],
            currentMissionId = missionId,
            abilityParent = hud.unitsRoot,
            abilityUnitId = unitId,
        });
    }
}
