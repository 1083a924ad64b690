namespace Varnholt;

/// <summary>Explains the stars. The chapter and mission screens share it.</summary>
public sealed class InfoMessageView : Component
{
    public const string GeneralThirdStarKey = "campaign_star3";

    public required Label threeStarCondition;

    public void Open(string? thirdStarKey)
    {
        threeStarCondition.Key = thirdStarKey;
        Owner.SetActive(true);
    }

    public void Close() => Owner.SetActive(false);
}
