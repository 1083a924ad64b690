/*
 * Puts the loader's banners on screen in turn and plays their frames. Init creates a loader that
 * outlives scene changes, while this component belongs to a scene and builds its picture once a
 * banner is ready. Show may come earlier: it raises needShow, and OnUpdate tries again until
 * loader, view and picture are there. A newly loaded scene hides the banner. A tap asks for
 * confirmation if that is switched on, then reports the click, opens the target and moves on to
 * the next banner.
 */
namespace Varnholt.CrossPromotion;

/// <summary>The banner on screen: shows the loaded banners in turn, plays their frames, and opens a banner's page on a tap.</summary>
public sealed class CrossLink : Component
{
    private const float BorderShare = 0.15f;
    /// <summary>
    /// Showings are counted in silence up to this number: a stored count of 4 sends nothing, and
    /// the showing that makes it 5 sends all 5.
    /// </summary>
    private const int MostUnreportedImpressions = 4;

    public static CrossLink? instance;
    public static bool needShow;
    public static bool confirmationActive;

    public required SceneObject Border;
    public required Template<Image> BannerTemplate;
    public required Template<MessageBox> PrefabConfirmationWindow;
    public required LocalizeParams localizeParams;
    public bool ShowConfirmation = true;

    private Image? animation;
    private Routine? _playing;

    private static CrossLinkInstance? Loader => CrossLinkInstance.instance.OrNull();

    public static void Init(int gameID, int providerID)
    {
        if (Loader is null)
        {
            var loader = new CrossLinkInstance { gameID = CrossLinkInstance.Text(gameID), providerID = CrossLinkInstance.Text(providerID) };
            new SceneObject("~CrossLinkInstance").Add(loader).Initialize();
        }
    }

    /// <summary>Shows the next banner, now or as soon as there is one.</summary>
    public static void Show()
    {
        needShow = true;
        if (Loader is { } loader && instance.OrNull() is { animation: { } picture } view)
        {
            needShow = false;
            view.ShowNext(loader, picture);
        }
    }

    public static void Hide()
    {
        if (Loader is not { } loader || instance.OrNull() is not { } view)
        {
            return;
        }

        view.Border.SetActive(false);
        view._playing?.Stop();
        view.animation?.Owner.SetActive(false);
        // Marks that no banner is on show. The loader's bannerNum keeps its value, so the next
        // Show goes on with the banner after this one.
        loader.bannerNumCurrent = -1;
    }

    public void OnBannerClick()
    {
        if (!ShowConfirmation)
        {
            OpenPage();
            return;
        }

        var box = MessageBox.Show(PrefabConfirmationWindow, "open_page", answer => WindowFunc(answer.ToString()), MessageBoxButtons.YesNo);
        box.Owner.SetParent(Owner);
        confirmationActive = true;
    }

    /// <summary>
    /// Gets the answer as the name of a DialogResult; any name but Yes just ends the confirmation.
    /// </summary>
    public void WindowFunc(string result)
    {
        if (result == nameof(DialogResult.Yes))
        {
            OpenPage();
        }

        confirmationActive = false;
    }

    /// <summary>
    /// Needs a banner with frames: with none and a positive loops, the outer loop would turn
    /// without ever yielding. With loops at 0 the last frame stays, and below 0 the picture keeps
    /// the first frame from ShowNext. A speed of 10 waits 0.1 seconds before each frame.
    /// </summary>
    public IEnumerator<Wait> StartAnimation(int item)
    {
        var banner = Loader!.Banners[item];
        while (banner.Animation.loops >= 0)
        {
            foreach (var frame in banner.Frames)
            {
                yield return Wait.Seconds(banner.Animation.speed / 100);
                animation!.Sprite = frame;
            }

            if (banner.Animation.loops == 0)
            {
                yield break;
            }
        }
    }

    protected override void OnStart()
    {
        instance = this;
        Border.SetActive(false);
        SceneLoader.Loaded.Add(OnSceneLoaded);
    }

    protected override void OnUpdate()
    {
        // The picture is built once for this component, so the first ready banner sets the size
        // that later ones share.
        if (animation is null && Loader?.Banners.Find(banner => banner.IsReady) is { } first)
        {
            BuildBanner(first.Animation);
        }

        if (needShow)
        {
            Show();
        }
    }

    protected override void OnDestroyed() => SceneLoader.Loaded.Remove(OnSceneLoaded);

    private static int NextReady(CrossLinkInstance loader)
    {
        // Searches from bannerNum to the end, then from the start. With three ready banners and
        // bannerNum at 3 the first search finds nothing and the second gives 0. The minimum keeps
        // the start within the list, as FindIndex throws beyond its count. The result is -1 if no
        // banner is ready.
        int next = loader.Banners.FindIndex(Math.Min(loader.bannerNum, loader.Banners.Count), banner => banner.IsReady);
        return next >= 0 ? next : loader.Banners.FindIndex(banner => banner.IsReady);
    }

    private void OnSceneLoaded(int index) => Hide();

    private void BuildBanner(AnimationParams size)
    {
        animation = BannerTemplate.Build(Owner);
        animation.Owner.Name = "Banner";
        // A banner of 200 by 100 gets a picture of 170 by 85 and a border of 200 by 115.
        animation.Rect().Size = new Vector2(size.width, size.height) * (1 - BorderShare);
        Border.Rect().Size = new Vector2(size.width, size.height * (1 + BorderShare));
        Border.SiblingIndex = animation.Owner.SiblingIndex;
    }

    private void ShowNext(CrossLinkInstance loader, Image picture)
    {
        int item = loader.bannerNumCurrent = NextReady(loader);
        loader.bannerNum = item + 1;
        var banner = loader.Banners[item];
        // The raised count is stored at once, so a showing is not lost if the report fails or the
        // game closes.
        if (++banner.Impressions > MostUnreportedImpressions)
        {
            StartRoutine(loader.SendStatistic(item, CrossLinkInstance.Impressions, banner.Impressions));
        }

        picture.Sprite = banner.Frames[0];
        picture.Owner.SetActive(true);
        Border.SetActive(true);
        // The previous routine has to end first, or two of them would write their frames to the
        // same picture.
        _playing?.Stop();
        _playing = StartRoutine(StartAnimation(item));
    }

    private void OpenPage()
    {
        // The banner may have been hidden while the question was open.
        if (Loader is not { bannerNumCurrent: >= 0 and var item } loader)
        {
            return;
        }

        // The click is reported before the target is checked, so it counts even if the address is
        // then refused.
        StartRoutine(loader.SendStatistic(item, CrossLinkInstance.Clicks, 1));
        if (Web.IsWebAddress(loader.Banners[item].TargetLink, out var target))
        {
            Host.OpenUrl(target.AbsoluteUri);
        }
        else
        {
            Log.Warning($"The target of banner {loader.Banners[item].Id} is not a web address and was not opened.");
        }

        Show();
    }
}
