using System.Text;

namespace Varnholt;

/// <summary>How a request ended. The status is 0 when no reply came.</summary>
public sealed record WebReply(int Status, byte[] Body, string? Error = null, string? Date = null)
{
    public bool Succeeded => Error is null;

    public string Text => Encoding.UTF8.GetString(Body);
}
