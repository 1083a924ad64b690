/*
 * Answers a hint's click by adding the unit to the squad, then has the sequence hide the hint.
 */
namespace Varnholt;

public sealed class AddMateTutorial : Component
{
    public required int unitDataId;
    public required HintSequenceTutorial hintSequenceTutorial;
    public required SquadSelectScreen squardSelectScreen;

    public void OnClickTutorial()
    {
        squardSelectScreen.AddUnitToSquad(unitDataId);
        hintSequenceTutorial.HideHint();
    }
}
