/*
 * Hands the configured frame rate to the renderer when the component starts.
 */
namespace Varnholt;

public class TargetFPS : Component
{
    public int targetFPS = 60;

    protected override void OnStart() => Rendering.TargetFrameRate = targetFPS;
}
