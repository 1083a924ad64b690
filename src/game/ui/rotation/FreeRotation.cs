/*
 * Turns the target at once by each drag step while Momentum gathers the same steps, then lets
 * OnUpdate apply the shrinking rest frame by frame after the release.
 */
namespace Varnholt;

/// <summary>Follows the drag, and coasts to a stop after the release.</summary>
public abstract class FreeRotation : DragRotation
{
    public bool addMomentum = true;

    private readonly Momentum _momentum = new(0.75f);

    public override void OnPress(bool pressed)
    {
        if (!addMomentum)
        {
            return;
        }

        _isUpdating = !pressed;
        if (pressed)
        {
            _momentum.Reset();
        }
    }

    protected override void OnDragged(float angle)
    {
        ApplyRotation(Vector3.UnitY * angle);
        if (addMomentum)
        {
            _momentum.AddMove(Vector3.UnitY * angle);
        }
    }

    protected override void OnUpdate()
    {
        if (!_isUpdating)
        {
            return;
        }

        // Braking comes before the test: a lone step of 10 degrees coasts on with 7.5, then 5.625.
        _momentum.Brake();
        _isUpdating = _momentum.IsMomentumLeft();
        if (_isUpdating)
        {
            ApplyRotation(_momentum.val);
        }
    }
}
