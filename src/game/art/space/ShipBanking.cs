namespace Varnholt;

/// <summary>Rolls a ship's model into the turns of its parent, and sways it a little at rest.</summary>
public sealed class ShipBanking : Component
{
    private const float MaxRoll = 35;

    private float? _heading;
    private float _roll;

    protected override void OnDisabled() => _heading = null;

    protected override void OnAfterUpdate()
    {
        var heading = Owner.Parent?.Rotation.ToEuler().Y ?? 0;
        var turn = Maths.TurnBetween(_heading ?? heading, heading);
        _heading = heading;
        _roll = Maths.Lerp(Math.Clamp(_roll - (turn * 0.6f), -MaxRoll, MaxRoll), 0, 3 * FrameTime.Delta);
        Owner.LocalRotation = Rotations.Euler(0, 0, _roll + (4 * MathF.Sin(FrameTime.Now * 1.3f)));
    }
}
