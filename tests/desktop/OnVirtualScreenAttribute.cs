namespace Varnholt.Tests;

/// <summary>A test of the real program, which needs a virtual screen of its own.</summary>
internal sealed class OnVirtualScreenAttribute : FactAttribute
{
    public OnVirtualScreenAttribute() =>
        Skip = RealProgram.CanRun || Environment.GetEnvironmentVariable("CI") == "true" ? null : "Needs Xvfb and xdotool.";
}
