namespace Varnholt;

/// <summary>Keeps attribution events in the local event file.</summary>
public class LocalAttributionService : IAttributionService
{
    public const string Source = "attribution";

    public void SendEvent(string name, IReadOnlyDictionary<string, string> values) => LocalEventFile.Append(Source, name, values);
}
