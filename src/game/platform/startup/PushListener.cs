/*
 * Writes the text of each push callback to the log and keeps no state; AnalyticsSdkManager hands
 * it to the push service before starting it.
 */
namespace Varnholt;

/// <summary>Logs what the push service reports.</summary>
public class PushListener
{
    public void OnRegistered(string deviceId) => Log.Info(deviceId);

    public void OnRegistrationFailed(string error) => Log.Info(error);

    public void OnReceived(string message) => Log.Info(message);

    public void OnInvisibleReceived(string message) => Log.Info(message);

    public void OnOpened(string messageText, string buttonText)
    {
        Log.Info(messageText);
        Log.Info(buttonText);
    }
}
