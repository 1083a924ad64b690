using System.Diagnostics.CodeAnalysis;

namespace Engine;

public interface IDestructible
{
    bool IsDestroyed { get; }
}

public static class Existence
{
    /// <summary>The one test for presence: false for null and for anything destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this IDestructible? item) => item is { IsDestroyed: false };

    /// <summary>Null for anything destroyed, for use before <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? item)
        where T : class, IDestructible => item.Exists() ? item : null;
}
