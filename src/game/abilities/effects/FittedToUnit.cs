namespace Varnholt;

/// <summary>Suits a part of an effect that was made for a trooper to the unit that wears it, be that a bug or a boss.</summary>
public sealed class FittedToUnit : Component
{
    private const float TrooperRadius = 0.68f;

    /// <summary>Whether the part floats over the head, instead of standing round the feet.</summary>
    public bool IsOverhead { get; init; }

    protected override void OnStart()
    {
        if (Owner.GetInParents<UnitModel>() is { } model)
        {
            Owner.LocalScale = new Vector3(MathF.Max(model.Radius / TrooperRadius, 1));
            Owner.LocalPosition = Vector3.UnitY * (IsOverhead ? model.Height : 0);
        }
    }
}
