namespace Varnholt;

/// <summary>Puts a hero's model under its object when that is first shown, so that heroes nobody looks at cost nothing.</summary>
public class HeroStand : Component
{
    public required int UnitId;

    private UnitModel? _model;

    protected override void OnCreated() => _model = UnitModels.BuildArmed(UnitId, Owner);

    // The hero greets the player with a flourish.
    protected override void OnStart() => _model?.Cast();
}
