using static Varnholt.OperationsManager;

namespace Varnholt;

/// <summary>Stands for one operation in a star system. It shows the operation's state and leads to the lobby's operations screen.</summary>
public sealed class OperationMarker : OnTriggerObject
{
    public required string _idOperation;

    /// <summary>Shown while the operation is offered, running or finished; <see cref="_question"/> is shown otherwise.</summary>
    public required SceneObject _operation;
    public required SceneObject _question;
    public required Label _nameText;
    public required Label _timerText;
    public required Image _availableReward;

    private bool _available;
    private OpState _state;
    private TimeSpan _timer;

    public override void ClickButton()
    {
        if (!_available)
        {
            ShowNotYetMessage();
        }
        else if (CheckReach())
        {
            LobbyUI.Load(lobby => lobby.OpenOperations());
        }
    }

    public void SetActive()
    {
        StopRoutines();
        (_state, _timer) = (GetOpStateOperation(_idOperation), GetTimeLeft(_idOperation));
        _available = _state is OpState.Waiting or OpState.Active or OpState.Done;
        UIUtils.SetActive(_operation, _available);
        UIUtils.SetActive(_question, !_available);
        _nameText.Text = GetLocalizedCategoryName(_idOperation);

        // Only the operations screen finishes an operation, so here one may be active with its time up.
        var isRunning = _state == OpState.Active && _timer > TimeSpan.Zero;
        _timerText.Owner.SetActive(isRunning);
        _availableReward.Owner.SetActive(_state is OpState.Active or OpState.Done && !isRunning);
        if (isRunning)
        {
            StartRoutine(UpdateTimer());
        }
    }

    public IEnumerator<Wait> UpdateTimer()
    {
        while (_timer >= TimeSpan.Zero)
        {
            _timerText.Text = ScreenOperations.Clock(_timer);
            var noted = FrameTime.UnscaledNow;
            yield return Wait.Seconds(1);
            _timer -= TimeSpan.FromSeconds(FrameTime.UnscaledNow - noted);
        }

        SetActive();
    }

    protected override void OnEnabled() => SetActive();
}
