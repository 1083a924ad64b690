namespace Varnholt;

/// <summary>Keeps the label on its object at the translation of a key.</summary>
public sealed class UILocalize : Component
{
    public string key = "";

    private bool _started;

    public string value
    {
        set
        {
            if (!string.IsNullOrEmpty(value))
            {
                Label.Text = value;
            }
        }
    }

    public Label Label => Owner.Require<Label>();

    public void Show(string newKey)
    {
        key = newKey;
        OnLocalize();
    }

    /// <summary>To be called after <see cref="key"/> has changed. Without a key, the label's text is taken as one.</summary>
    public void OnLocalize()
    {
        if (string.IsNullOrEmpty(key))
        {
            key = Label.Text;
        }

        if (key.Length > 0 && Translations.Get(key).Length > 0)
        {
            Label.Key = key;
        }
    }

    protected override void OnStart()
    {
        _started = true;
        OnLocalize();
    }

    protected override void OnEnabled()
    {
        if (_started)
        {
            OnLocalize();
        }
    }
}
