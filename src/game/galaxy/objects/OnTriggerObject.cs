namespace Varnholt;

/// <summary>
/// Anything in a star system that the ship flies into or the player taps. It opens by itself once for each stay of the ship.
/// <see cref="MapObjectLayout"/> builds one and fills its fields.
/// </summary>
public class OnTriggerObject : Component, ITriggerListener
{
    public const float Reach = 6;

    private const float PanelMoveTime = 0.5f;
    private static readonly Vector3 PanelCameraOffset = new(4, 0, 0);

    public TypeActivation _typeActivation = TypeActivation.Fly;

    /// <summary>Shown while the ship is inside the trigger.</summary>
    public SceneObject? spriteFadeSelected;
    public Image _imageButton = null!;
    public Button _button = null!;
    public Collider _collider = null!;

    private bool _isShowing;

    protected static PlayerShip Ship => ModePlanetSystem.Current.Ship;

    protected static PlanetarySystemUI Hud => ModePlanetSystem.Current.GetPlanetarySystemUI();

    /// <summary>Opens the object.</summary>
    public virtual void ClickButton()
    {
    }

    public virtual void SetTypeActivation(TypeActivation typeActivation)
    {
        if (typeActivation is TypeActivation.Click or TypeActivation.Fly or TypeActivation.FlyAndClick)
        {
            _button.Enabled = _imageButton.Group().TakesPointer = typeActivation != TypeActivation.Fly;
            _collider.Enabled = typeActivation != TypeActivation.Click && CanBeFlownInto();
        }
    }

    public virtual bool OnTriggerCondition() => !Ship.isFlyingShip;

    public virtual bool OnClickCondition() => !Hud.isLockedInput && Ship.isStart;

    /// <summary>Whether the object counts for the trigger directory and the edge markers.</summary>
    public virtual bool IsActiveTrigger() => false;

    public void OnContactBegan(Collider other)
    {
        if (IsShip(other))
        {
            UIUtils.SetActive(spriteFadeSelected, true);
        }
    }

    public void OnContactHeld(Collider other)
    {
        if (!IsShip(other) || !OnTriggerCondition())
        {
            return;
        }

        if (!_isShowing && OnClickCondition())
        {
            ClickButton();
        }

        _isShowing = true;
        SetTypeActivation(TypeActivation.FlyAndClick);
    }

    public void OnContactEnded(Collider other)
    {
        if (IsShip(other))
        {
            EndStay();
        }
    }

    /// <summary>For an object that exists but is not open to the player yet.</summary>
    protected static void ShowNotYetMessage() => ShowNotice("Скоро здесь будет что-то интересное");

    protected virtual bool CanBeFlownInto() => true;

    /// <summary>Whether the ship is near enough to open a panel. If not, the player is told.</summary>
    protected bool CheckReach()
    {
        var isNear = Vector3.Distance(Ship.Owner.Position, Owner.Position) < Reach;
        if (!isNear)
        {
            ShowNotice("Надо подлететь поближе");
        }

        return isNear;
    }

    /// <summary>Locks the map and moves the camera aside for a panel, whose close button must undo both.</summary>
    protected void HoldMapForPanel()
    {
        Hud.isLockedInput = true;
        ControlCamera.Instance.ToMoveOnOpenUI(Owner, PanelCameraOffset, PanelMoveTime);
    }

    protected override void OnStart() => EndStay();

    // Hiding ends a contact without a report, and the ship may come back to this system somewhere else.
    protected override void OnDisabled()
    {
        if (_isShowing || spriteFadeSelected is { IsActiveSelf: true })
        {
            EndStay();
        }
    }

    private static bool IsShip(Collider other) => other.Owner.Get<PlayerShip>() is not null;

    private static void ShowNotice(string text) => MessageBox.ShowMessage(text, "OK");

    private void EndStay()
    {
        UIUtils.SetActive(spriteFadeSelected, false);
        _isShowing = false;
        SetTypeActivation(_typeActivation);
    }
}
