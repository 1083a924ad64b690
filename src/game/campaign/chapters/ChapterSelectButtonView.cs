/*
 * Fills one chapter's card with its names, icons, lock state and stars, and slides a description
 * over it on request. Show has to run before the card is used, since it sets the chapterId that
 * the click handlers and ShowDescription read. It switches between the locked and the open look in
 * one pass, so the same card can be refilled after a change of difficulty or once a chapter opens.
 * ShowDescription and HideDescription work as a pair on the text's position.
 */
namespace Varnholt;

/// <summary>One chapter's card. The blocker and the description each cover its button and take the clicks.</summary>
public sealed class ChapterSelectButtonView : Component
{
    /// <summary>A fixed total, not counted from the tables: seven missions of three stars.</summary>
    public const int StarsInChapter = 21;

    private const float DescriptionSeconds = 13;
    /// <summary>
    /// Where the text waits before it slides to zero; HideDescription puts it back here, so each
    /// opening starts from the same place.
    /// </summary>
    private static readonly Vector3 DescriptionStart = new(0, -500, 0);

    public required SceneObject blocked;
    public required Label blockedInfo;
    public required Image chapterIcon;
    public required SceneObject chapterStars;
    public required Button chapterSelectButton;
    public required Image chapterRewardImage;
    public required Label chapterRewardName;
    public required SceneObject buttonBlocker;
    public required Label chapterNumber;
    public required Label chapterName;
    public required Label starsAmount;
    public required Bar starsBar;
    public required Button infoButton;
    public required SceneObject infoBack;
    public required Label infoText;
    public required Button infoTouchSensor;
    public int chapterId;

    /// <summary>A card stands for the chapter of its place in the list, whatever the row's own id.</summary>
    public void Show(int index, ChapterRow row, Difficulty difficulty)
    {
        var icons = CampaignIconsData.Shipped;
        chapterId = index + 1;
        var isOpen = row.IsOpen;

        SetChapterNames();
        chapterIcon.Sprite = icons.GetChapterIcon(chapterId, isOpen);
        chapterRewardImage.Sprite = icons.GetSetIcon(row.RewardSetId, isOpen);
        // A set id of 0 or less stands for no particular set and gets the general key; set 4 gives
        // "set_4".
        chapterRewardName.Key = row.RewardSetId > 0 ? $"set_{row.RewardSetId}" : "campaign_any_set";
        blockedInfo.Key = $"Chapter{chapterId}_locked_info";
        blocked.SetActive(!isOpen);
        buttonBlocker.SetActive(!isOpen);
        chapterStars.SetActive(isOpen);
        infoButton.Owner.SetActive(isOpen);
        SetChapterStars(difficulty);
        // Refilling a card also closes a description that was open.
        HideDescription();
    }

    public void ShowDescription()
    {
        infoBack.SetActive(true);
        infoText.Key = $"chapter_info_{chapterId}";
        // OutExpo covers most of the way early: half of the 500 is done after about 1.3 of the 13
        // seconds, and the rest drifts in slowly.
        infoText.Owner.TweenLocalPosition(Vector3.Zero, DescriptionSeconds).Eased(Ease.OutExpo);
    }

    public void HideDescription()
    {
        // The tween has to end before the position is reset, or it would go on moving the text
        // after the description is hidden.
        Tween.KillAll(infoText.Owner);
        infoText.Owner.LocalPosition = DescriptionStart;
        infoBack.SetActive(false);
    }

    private void SetChapterNames()
    {
        chapterNumber.Text = LocalizationUtils.Format("campaign_chapter", chapterId);
        chapterName.Key = $"chapter_{chapterId}";
    }

    private void SetChapterStars(Difficulty difficulty)
    {
        var earned = ScenarioManager.GetStarsInChapterForDifficulty((int)difficulty, chapterId);
        starsAmount.Text = $"{earned} / {StarsInChapter}";
        // Without the cast the integer division would give 0 for anything below 21; 14 stars give
        // about 0.67.
        starsBar.Value = (float)earned / StarsInChapter;
    }
}
