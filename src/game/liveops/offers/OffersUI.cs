/*
 * Works as a small state machine. OnLobbyEnter loads the queue offersToShow, and SetState rebuilds
 * the button row and acts on the state it enters. While the queue lasts, closing the window leads
 * through OnOfferWindowClosed to the next offer; after that the state becomes ShowButtons, or None
 * when there is nothing to show. In ShowButtons, OnUpdate asks OfferManager about once a second
 * whether the offers have changed.
 */
namespace Varnholt;

/// <summary>On entering the lobby it opens the due offers in turn, and then keeps a button for each current one.</summary>
public sealed class OffersUI : Component
{
    public State state;
    public required OfferWnd offerWnd;
    public required SceneObject container;
    public required Template<OfferButtonUI> buttonTemplate;

    private List<string> offersToShow = [];
    private float timePassed;

    public enum State
    {
        None = 0,
        ShowOnEnter = 1,
        ShowButtons = 2,
    }

    /// <summary>True when an offer's window has opened.</summary>
    public bool OnLobbyEnter()
    {
        if (!TutorialProgress.IsComplete)
        {
            // None also clears the buttons and makes OnOfferWindowClosed do nothing.
            SetState(State.None);
            return false;
        }

        OfferManager.OnLobbyEnter();
        offersToShow = Announceable(OfferManager.GetOffersToShow());
        ShowNext();
        // ShowNext has already opened the first window if the queue held an offer. With an empty
        // queue the state is ShowButtons or None, and the result is false.
        return state == State.ShowOnEnter;
    }

    public void SetState(State newState)
    {
        var current = newState == State.ShowButtons ? Announceable(OfferManager.GetActiveOffers()) : [];
        // With no announceable offer, ShowButtons turns into None, which also stops the polling in
        // OnUpdate.
        state = newState == State.ShowButtons && current.Count == 0 ? State.None : newState;
        ClearContainer();
        container.SetActive(state == State.ShowButtons);
        current.ForEach(AddButton);
        if (state == State.ShowOnEnter)
        {
            OpenFirstDue();
        }
    }

    public void OnOfferButtonClick(string offerId)
    {
        offerWnd.Init(offerId, OnOfferWindowClosed);
        AnalyticsManager.OfferShowButton(offerId);
    }

    public void OnOfferWindowClosed()
    {
        // Windows opened from a button end here too: with the queue empty, ShowNext just rebuilds
        // the buttons.
        if (state != State.None)
        {
            ShowNext();
        }
    }

    public void ClearContainer() => container.DestroyChildren();

    protected override void OnUpdate()
    {
        if (state != State.ShowButtons)
        {
            return;
        }

        timePassed += FrameTime.Delta;
        if (timePassed > 1)
        {
            timePassed = 0;
            if (OfferManager.UpdateActiveOffers(canSave: true))
            {
                SetState(State.ShowButtons);
            }
        }
    }

    // Each offer points the player to the shop row of its own id, so one whose row the shop does not sell stays unannounced.
    private static List<string> Announceable(List<string> offers) => offers.FindAll(ShopOffer.IsSold);

    private void ShowNext() => SetState(offersToShow.Count > 0 ? State.ShowOnEnter : State.ShowButtons);

    private void OpenFirstDue()
    {
        // Needs a queue that is not empty, which ShowNext checks. Removing the id below keeps the
        // next ShowNext from opening the same offer again.
        var id = offersToShow[0];
        AnalyticsManager.OfferShowLobby(id);
        offerWnd.Init(id, OnOfferWindowClosed);
        OfferManager.MarkShow(id);
        offersToShow.RemoveAt(0);
    }

    private void AddButton(string id)
    {
        var button = buttonTemplate.Build(container);
        (button.offerId, button.offersUI, button.Owner.Name) = (id, this, id);
        button.Owner.SetActive(true);
    }
}
