/*
 * Shows a lost tournament battle without counters; continuing finishes the battle.
 */
namespace Varnholt;

public sealed class DefeatTournamentScreenUI : Component
{
    public required PrototypeSceneSwitcher sceneSwitcher;

    public void Init() => Owner.SetActive(true);

    public void OnContinueClick() => sceneSwitcher.LeaveTournamentBattle();
}
