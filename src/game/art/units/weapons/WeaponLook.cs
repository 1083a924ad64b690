namespace Varnholt;

/// <summary>
/// A weapon, gripped at its origin and pointing along +z, with the look of what it fires or of the sparks that it strikes.
/// </summary>
internal sealed record WeaponLook(Vector3 Muzzle, ShotKind Shot, Color ShotColor, Action<MeshBuilder> Shape)
{
    public Mesh Mesh { get; } = new(Shape);
}
