/*
 * Gives each event name as a string equal to its own identifier, since nameof takes the value from
 * the constant. Renaming a constant therefore changes its string as well, and whatever compares
 * with the old text stops matching.
 */
namespace Varnholt;

/// <summary>Common names for events.</summary>
public static class BaseEvent
{
    public const string READY = nameof(READY);
    public const string LOADED = nameof(LOADED);
    public const string FAILED = nameof(FAILED);
    public const string CHANGED = nameof(CHANGED);
    public const string COMPLETE = nameof(COMPLETE);
    public const string INITIALIZED = nameof(INITIALIZED);
    public const string NO = nameof(NO);
    public const string YES = nameof(YES);
    public const string OPEN = nameof(OPEN);
    public const string CLOSED = nameof(CLOSED);
    public const string CLICK = nameof(CLICK);
    public const string DOUBLE_CLICK = nameof(DOUBLE_CLICK);
    public const string ANIMATION_STARTED = nameof(ANIMATION_STARTED);
    public const string ANIMATION_COMPLETE = nameof(ANIMATION_COMPLETE);
}
