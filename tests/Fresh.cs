namespace Varnholt.Tests;

internal static class Fresh
{
    /// <summary>Runs a test that needs one start on an empty folder.</summary>
    public static void Run(Action body)
    {
        using var install = new Install();
        install.Run(body);
    }
}
