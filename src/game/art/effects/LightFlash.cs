/*
 * Restarts a countdown each time it is enabled, so a pooled object can flash again, and adds a
 * light while time is left.
 */
namespace Varnholt;

/// <summary>Lights up its surroundings when it is switched on, and dies away.</summary>
public sealed class LightFlash(Color color, float range, float seconds) : Visual(Material.Lit)
{
    private const float Intensity = 1.6f;

    private float _left;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        _left = seconds;
    }

    /// <summary>
    /// May end just below zero; Draw's check then keeps out a negative light.
    /// </summary>
    protected override void OnUpdate() => _left -= _left > 0 ? LocalDelta : 0;

    protected override void Draw(Shot shot)
    {
        if (_left > 0)
        {
            // Fades evenly: at half time the factor is 0.8.
            shot.AddLight(new ShotLight(Owner.Position, range, new Vector3(color.R, color.G, color.B) * Intensity * _left / seconds));
        }
    }
}
