namespace Varnholt;

/// <summary>Where a task is in its life. Saved as its number.</summary>
public enum TaskState
{
    None = 0,
    Active = 1,
    Waiting = 2,
    ReadyToActivate = 3,
    Done = 4,
}
