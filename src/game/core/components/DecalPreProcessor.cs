namespace Varnholt;

/// <summary>Lifts a mark on the floor by a hair of its own, so that overlapping marks do not flicker.</summary>
public class DecalPreProcessor : Component
{
    protected override void OnCreated() => Owner.LocalPosition += Vector3.UnitY * Chance.Looks.Range(0.0001f, 0.001f);
}
