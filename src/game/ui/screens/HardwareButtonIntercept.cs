namespace Varnholt;

/// <summary>Turns the back or the menu key into a named message, and consumes the key.</summary>
public sealed class HardwareButtonIntercept : Component
{
    public SceneObject? target;
    public string functionName = "";
    public Button button;

    public enum Button
    {
        Back,
        Menu,
    }

    public void Send()
    {
        if (functionName.Length > 0)
        {
            target ??= Owner;
            target.Send(functionName, Owner);
        }
    }

    protected override void OnUpdate()
    {
        if (functionName.Length > 0 && Input.WasPressed(button == Button.Back ? Key.Back : Key.Menu))
        {
            Send();
            Input.Reset();
        }
    }
}
