/*
 * Writes attribution events to the local event file under their own source name. Initialize keeps
 * the application id for the log line of Start, which shows empty text without it.
 */
namespace Varnholt;

/// <summary>Keeps attribution events in the local event file.</summary>
public class LocalAttributionService : IAttributionService
{
    public const string Source = "attribution";

    private string _applicationId = "";

    public void Initialize(string developerKey, string applicationId, Component callbackReceiver) => _applicationId = applicationId;

    public void Start() => Log.Info($"Attribution events of \"{_applicationId}\" stay on this device.");

    public void SendEvent(string name, IReadOnlyDictionary<string, string> values) => LocalEventFile.Append(Source, name, values);
}
