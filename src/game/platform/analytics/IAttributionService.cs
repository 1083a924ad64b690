namespace Varnholt;

public interface IAttributionService
{
    void SendEvent(string name, IReadOnlyDictionary<string, string> values);
}
