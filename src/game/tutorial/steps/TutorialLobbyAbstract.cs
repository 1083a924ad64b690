namespace Varnholt;

/// <summary>One step of the tutorial, in any scene.</summary>
public abstract class TutorialLobbyAbstract : Component
{
    protected bool _isComplete;

    /// <summary>Whether the driver has shown the step.</summary>
    public bool isPrepared { get; private set; }

    public virtual void Show()
    {
    }

    public virtual void Hide()
    {
    }

    public void Prepare()
    {
        isPrepared = true;
        Show();
    }

    /// <summary>One frame as the present step. False when it is complete already.</summary>
    public bool Process()
    {
        if (_isComplete)
        {
            return false;
        }

        if (!isPrepared)
        {
            Prepare();
        }

        OnProcess();
        return true;
    }

    public void Refresh() => _isComplete = isPrepared = false;

    public void End() => _isComplete = true;

    public bool IsComplete() => _isComplete;

    protected abstract void OnProcess();

    /// <param name="HintPanel">The template of the panel that shows it. A message that is a dialog needs none.</param>
    public sealed record TutorialMessage(string TextKey, Template<HintMessage>? HintPanel = null)
    {
        private HintMessage? _panel;

        /// <summary>Builds the message's panel and fills it.</summary>
        public void Spawn(SceneObject parent)
        {
            _panel = HintPanel?.Spawn(parent);
            Setup();
        }

        public void Setup() => _panel?.SetText(Translations.Get(TextKey));

        public void SetEnabled(bool isEnabled) => UIUtils.SetActive(_panel?.Owner, isEnabled);

        public bool IsEnabled() => _panel.Exists() && _panel.Owner.IsActiveSelf;
    }
}
