/*
 * Starts a sequence of hints once its mission is won, and leaves moving through them to
 * SequenceTutorial.
 */
namespace Varnholt;

public sealed class HintSequenceTutorial : SequenceTutorial
{
    /// <summary>Nothing is shown until this mission is won.</summary>
    public int completeMissionId = TutorialProgress.None;

    public override void Show()
    {
        indexTutorial = 0;
        // Until this succeeds, OnProcess calls Show again on each frame.
        if (!isInited && TutorialProgress.IsWon(completeMissionId) && secuence is [var first, ..])
        {
            UIUtils.SetActive(first, true);
            isInited = true;
        }
    }

    public void HideAll() => Array.ForEach(secuence, hint => UIUtils.SetActive(hint, false));
}
