namespace Varnholt;

/// <summary>
/// The back key: it closes the newest open pop-up, else runs the newest back action, else presses the top screen's back button.
/// </summary>
public sealed class HardwareButtonController : SingletonCrossScene<HardwareButtonController>
{
    // The key never consults these: each is filed under the name of the screen that was left, not the one it belongs to.
    private readonly Dictionary<string, FuncBack> _listeners = [];
    private readonly List<SceneObject> _popups = [];
    private readonly List<FuncBack> _back_actions = [];
    private bool _istut;

    /// <summary>While set, the back key is ignored.</summary>
    public bool isTutorial
    {
        get => _istut;
        set => _istut = value;
    }

    public void Init()
    {
    }

    public void OnDialogEvent(object dialogEvent)
    {
    }

    public void Subscribe(SceneObject popup)
    {
        if (!_popups.Contains(popup))
        {
            _popups.Add(popup);
        }
    }

    public void Unsubscribe(SceneObject popup) => _popups.Remove(popup);

    public void Subscribe(FuncBack action) => _back_actions.Add(action);

    public void Unsubscribe(FuncBack action) => _back_actions.Remove(action);

    public void Subscribe(string name, FuncBack listener) => _listeners[name] = listener;

    public void Unsubscribe(string name) => _listeners.Remove(name);

    public void Reset()
    {
        _popups.Clear();
        _back_actions.Clear();
    }

    /// <summary>One step of the back key. False means that it only dropped a pop-up that was closed already.</summary>
    public bool HandleEscapeEvent()
    {
        if (_popups is [.., var popup])
        {
            _popups.RemoveAt(_popups.Count - 1);
            if (!popup.Exists() || !popup.IsActiveSelf)
            {
                return false;
            }

            popup.SetActive(false);
        }
        else if (_back_actions is [.., var action])
        {
            _back_actions.RemoveAt(_back_actions.Count - 1);
            action();
        }
        else
        {
            BackKeyTarget.PressTopmost();
        }

        return true;
    }

    protected override void OnUpdate()
    {
        var isPending = Input.WasPressed(Key.Back) && !isTutorial;
        while (isPending)
        {
            isPending = !HandleEscapeEvent();
        }
    }
}
