/*
 * Pairs two clicks by their times, then hides the button, orders the flight and keeps the
 * destination. From then on OnUpdate compares the ship's position with it.
 */
namespace Varnholt;

/// <summary>A double click on the hint's button flies the ship there, and its arrival moves the sequence on.</summary>
public sealed class ShipMovementTutorial : Component
{
    public required HintSequenceTutorial hintSequenceTutorial;
    public required Button hintButton;
    public string dialogId = "";
    public UiRect? dialogPos;
    public float timeDoubleTap = 0.4f;

    private Vector3 positionShip;
    private bool isClicked;
    private float lastTimeClick;

    private static PlayerShip Ship => ModePlanetSystem.Current.Ship;

    public void OnClickTutorial()
    {
        // With 0.4, clicks at 10.0 and 10.3 make a pair; at 10.0 and 10.5 they do not, but the
        // later one can open a new pair.
        if (FrameTime.Now - lastTimeClick >= timeDoubleTap)
        {
            lastTimeClick = FrameTime.Now;
            return;
        }

        lastTimeClick = 0;
        UIUtils.SetActive(hintButton.Owner, false);
        positionShip = Ship.MoveShipToPosition();
        isClicked = true;
        HintDialog.Advance(dialogId);
    }

    protected override void OnStart() => HintDialog.Show(dialogId, dialogPos);

    protected override void OnUpdate()
    {
        // The limit is squared: 1e-10 means within 0.00001 units.
        if (isClicked && Vector3.DistanceSquared(Ship.Owner.Position, positionShip) < 1e-10f)
        {
            hintSequenceTutorial.HideHint();
        }
    }
}
