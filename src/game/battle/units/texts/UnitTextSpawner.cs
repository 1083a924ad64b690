/*
 * Turns a unit's heal and damage signals into floating texts taken from shared pools. OnStart
 * subscribes to the unit's health and prepares the pools. From then on each signal goes through
 * OnOwnerHeal or OnOwnerReceiveDamage, which choose the kind and the wording, to SpawnText, which
 * takes out a text and places it.
 */
using Utilities;
using static Varnholt.UnitTextData;

namespace Varnholt;

/// <summary>Shows the hits, dodges and heals of its unit as texts that float where it stands.</summary>
public sealed class UnitTextSpawner : BaseTimelineBehaviour
{
    /// <summary>
    /// Each row picks a prefab by kind and damage type and says how many copies to prepare; plain
    /// damage alone has a second row, for Energy.
    /// </summary>
    private static readonly (UnitTextType Type, vDamage.DamageType Damage, int Copies)[] Pools =
    [
        (UnitTextType.Heal, vDamage.DamageType.Physical, 4),
        (UnitTextType.Damage, vDamage.DamageType.Physical, 20),
        (UnitTextType.Damage, vDamage.DamageType.Energy, 20),
        (UnitTextType.CriticalDamage, vDamage.DamageType.Physical, 4),
        (UnitTextType.Dodge, vDamage.DamageType.Physical, 4),
    ];

    public required UnitTextSpawnerData textSpawnerData;
    public Vector3 textSpawnOffset;

    /// <summary>How far a text may stray along each axis, either way.</summary>
    public Vector3 textSpawnRandom;

    public void SpawnText(UnitTextType textType, string value, vDamage.DamageType damageType)
    {
        var text = ObjectsPool.Instance.Spawn(textSpawnerData.GetTextUnitPrefab(textType, damageType), sort: true)!;
        // The words and the world position must be set before FindRoom, which measures the label's
        // text and searches outwards from the anchor's Spot.
        text.Require<TextContainer>().SetText(value);
        text.Get<UIWorldObject>()?.SetWorldPosition(Owner.Position + GetSpawnOffset());
        text.Get<TextSpacing>()?.FindRoom();
    }

    public Vector3 GetSpawnOffset() =>
        textSpawnOffset + new Vector3(Stray(textSpawnRandom.X), Stray(textSpawnRandom.Y), Stray(textSpawnRandom.Z));

    public void OnOwnerHeal(int value, SceneObject? healer) => SpawnText(UnitTextType.Heal, $"+{value}", vDamage.DamageType.Physical);

    public void OnOwnerReceiveDamage(vDamage damage)
    {
        // A critical hit of 12 reads "12!", a dodge shows no number, and every other state falls
        // through to the plain number.
        var (type, text) = damage.damageState switch
        {
            vDamage.DamageState.Critical => (UnitTextType.CriticalDamage, $"{damage.damageValue}!"),
            vDamage.DamageState.Dodge => (UnitTextType.Dodge, "DODGE"),
            _ => (UnitTextType.Damage, $"{damage.damageValue}"),
        };
        SpawnText(type, text, damage.damageType);
    }

    protected override void OnStart()
    {
        // A model that only stands on show has no health.
        if (Owner.Get<vHealthController>() is { } health)
        {
            health.onHeal.Add(OnOwnerHeal);
            health.onReceiveDamage.Add(OnOwnerReceiveDamage);
        }

        if (PrototypeGameUI.Current?.GetFlyingTextRoot() is { } textRoot)
        {
            foreach (var (type, damage, copies) in Pools)
            {
                ObjectsPool.Instance.CreateObjectsPool(textSpawnerData.GetTextUnitPrefab(type, damage), textRoot, copies);
            }
        }
    }

    private static float Stray(float reach) => Chance.Looks.Range(-reach, reach);
}
