namespace Varnholt;

/// <summary>When and how a chain last ended.</summary>
public sealed class QuestCD
{
    public DateTime EndTime;
    public bool Completed;
}
