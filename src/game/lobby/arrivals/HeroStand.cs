namespace Varnholt;

/// <summary>Puts a hero's model under its object when that is first shown, so that heroes nobody looks at cost nothing.</summary>
public class HeroStand : Component
{
    public required int UnitId;

    protected override void OnCreated()
    {
        // WIRE(LobbyUnitLoader): SceneObject? model = null; LobbyUnitLoader.InstantiateUnitPrefab(ref model, UnitId, Owner);
    }
}
