namespace Varnholt;

/// <summary>A system dialog that only its buttons close.</summary>
public sealed record NativeAlert(string Message, string? Title, IReadOnlyList<(DialogInterface Answer, string Caption)> Buttons)
{
    /// <summary>The device's default light theme.</summary>
    public const int Theme = 5;
}
