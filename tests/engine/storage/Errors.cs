namespace Varnholt.Tests;

/// <summary>The errors that the system gives a call on a name, by their numbers on Linux.</summary>
internal static class Errors
{
    public const int Denied = 13;
    public const int ReadOnly = 30;

    /// <summary>Every error that a call of the storage layer may meet, by its name.</summary>
    public static readonly (string Name, int Number)[] All =
    [
        ("EACCES", Denied), ("EPERM", 1), ("ENOENT", 2), ("ENOTDIR", 20), ("EISDIR", 21), ("ELOOP", 40), ("EXDEV", 18),
        ("ENOSPC", 28), ("EDQUOT", 122), ("EROFS", ReadOnly), ("EIO", 5), ("EMFILE", 24), ("ENOLCK", 37),
    ];
}
