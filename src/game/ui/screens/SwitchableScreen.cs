namespace Varnholt;

/// <summary>A screen that is shown and hidden as a whole. Each override decides whether it calls the base.</summary>
public abstract class SwitchableScreen : Component
{
    public SceneObject? _screenBackground;
    public bool transparentBackImage;
    public bool isActiveDetails;
    public bool isActiveEnergy;

    private bool _isPrepaired;

    public virtual SceneObject? GetScreenBackground() => _screenBackground;

    /// <summary>Shows the screen. If it was hidden, <see cref="OnActivated"/> runs inside this call.</summary>
    public void Activate()
    {
        UIUtils.SetActive(_screenBackground, true);
        _screenBackground?.Get<Image>()?.Enabled = !transparentBackImage;
        UIUtils.SetActive(Owner, true);
    }

    public void Deactivate()
    {
        UIUtils.SetActive(Owner, false);
        UIUtils.SetActive(_screenBackground, false);
        OnDeactivated();
    }

    public void CheckPrepared()
    {
        if (!_isPrepaired)
        {
            _isPrepaired = true;
            Prepare();
        }
    }

    public void ActivateScreen(SwitchableScreen screen)
    {
        LobbyUI.Instance()?.ActivateScreen(screen);
    }

    /// <summary>Runs each time the object turns active, whoever turns it on.</summary>
    public virtual void OnActivated() => TaskController.CheckTasksDone();

    /// <summary>Runs once, before the first <see cref="OnActivated"/>.</summary>
    public virtual void Prepare()
    {
    }

    /// <summary>Runs only through <see cref="Deactivate"/>.</summary>
    public virtual void OnDeactivated()
    {
    }

    public virtual void OnBackClick() => CloseScreen();

    public virtual bool PreActivateScreen() => true;

    public virtual void CloseScreen()
    {
        if (LobbyUI.IsExists())
        {
            LobbyUI.Instance()?.CloseCurrentScreen();
        }
    }

    public virtual void OnFadeInFinished()
    {
    }

    public virtual void OnFadeOutStarted()
    {
    }

    public void FrameTweenEnded()
    {
    }

    protected override void OnEnabled()
    {
        if (LobbyUI.IsExists() && LobbyUI.Instance() is { } lobby)
        {
            lobby.ShowDetailsOnPanelTop(isActiveDetails);
            lobby.ShowEnergyOnPanelTop(isActiveEnergy);
            HardwareButtonController.Instance()?.Subscribe(lobby.GetCurrentScreenName(), OnBackClick);
        }

        CheckPrepared();
        OnActivated();
        Log.Info($"{Owner.Name} enabled");
    }
}
