namespace Varnholt;

/// <summary>What an offer's button and its window share: the offer, and its countdown.</summary>
public abstract class OfferView : Component
{
    public string offerId = "";
    public required Label timer;
    public required OffersVisual offersVisual;

    private float timePassed;

    protected static bool HasHero(List<Reward> rewards) => rewards.Exists(reward => reward.type == Reward.Type.unit);

    /// <summary>Days count as hours, so these may take more than two digits.</summary>
    protected void ShowTimeLeft()
    {
        var left = OfferManager.GetTimeLeft(offerId);
        timer.Text = $"{(int)left.TotalHours:00}:{left.Minutes:00}:{left.Seconds:00}";
    }

    protected override void OnUpdate()
    {
        timePassed += FrameTime.Delta;
        if (timePassed > 1)
        {
            timePassed = 0;
            ShowTimeLeft();
        }
    }
}
