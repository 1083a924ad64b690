/*
 * Shows a chapter's star with its name, lock state, star count and reputation progress. On start
 * the label registers with the current ModePlanetSystem, closes itself and fills itself in. Each
 * opening of the galaxy reads the figures again, as nothing here follows their changes in between.
 */
namespace Varnholt;

/// <summary>The label of a star: the group of systems that makes one chapter.</summary>
public sealed class StarMarker : GalaxyLabel
{
    public int _idChapter = 1;
    public required SceneObject _reputationParent;
    public required Image _reputationProgress;
    public required SceneObject _lockedStar;
    public required SceneObject _rewardAvailable;
    public required SceneObject _chapterInfo;
    public required Label _starDifficulty;

    public override void OpenGalaxy()
    {
        base.OpenGalaxy();
        Refresh();
    }

    protected override void OnStart()
    {
        ModePlanetSystem.Current.AddStar(this);
        CloseGalaxyMap();
        Refresh();
    }

    private void Refresh()
    {
        var unlocked = GlobalMapManager.CheckUnlocked(_idChapter);
        var progress = ReputationManager.GetProgressMilestones(_idChapter);
        var stars = ScenarioManager.GetStarsInChapterForDifficulty((int)Difficulty.Normal, GlobalMapManager.GetChapter(_idChapter));
        ShowName(Translations.Get($"gm_star_name{_idChapter}"), unlocked);
        _reputationProgress.FillAmount = progress;
        _starDifficulty.Text = $"{stars} / {ChapterSelectButtonView.StarsInChapter}";
        _reputationParent.SetActive(unlocked);
        _chapterInfo.SetActive(unlocked);
        _lockedStar.SetActive(!unlocked);
        // The reward needs both an unlocked star and a progress of at least 1: 0.99 keeps it
        // hidden, and so does a lock at full progress.
        _rewardAvailable.SetActive(unlocked && progress >= 1);
    }
}
