/*
 * Declares how an attribution backend is set up, started and sent events with text values.
 */
namespace Varnholt;

public interface IAttributionService
{
    void Initialize(string developerKey, string applicationId, Component callbackReceiver);

    void Start();

    void SendEvent(string name, IReadOnlyDictionary<string, string> values);
}
