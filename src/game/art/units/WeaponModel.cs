namespace Varnholt;

public sealed class WeaponModel : Component
{
    public required MeshView View;

    /// <summary>Where shots leave, pointing the way they go; on a melee weapon, the part that strikes.</summary>
    public required SceneObject Muzzle;

    protected override void OnStart() => View.Material = Owner.GetInParents<UnitModel>()?.Material ?? View.Material;
}
