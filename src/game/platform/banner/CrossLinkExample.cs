namespace Varnholt.CrossPromotion;

/// <summary>Drives the banner from two buttons. It quits on the back key, so it belongs in none of the game's scenes.</summary>
public sealed class CrossLinkExample : Component
{
    public Button? ShowBanner;
    public Button? HideBanner;

    public void BtnClicked(string param)
    {
        if (param == "show")
        {
            CrossLink.Show();
        }
        else if (param == "hide")
        {
            CrossLink.Hide();
        }
    }

    protected override void OnStart()
    {
        CrossLink.Init(PlatformSettings.Current.crossPromotionGameId, PlatformSettings.Current.crossPromotionProviderId);
        ShowBanner?.Clicked.Set(() => BtnClicked("show"));
        HideBanner?.Clicked.Set(() => BtnClicked("hide"));
    }

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.Back) && World.FindNamed("MessageBox") is null)
        {
            Host.Quit();
        }
    }
}
