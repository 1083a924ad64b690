/*
 * Binds one card to one unit and its ability controller. Init must come first: it subscribes to
 * the controller's change and use events and to the unit's death, and the handlers then keep the
 * card up to date. Charge travels from the controller through a SmoothValue, whose callback
 * shrinks the cover on the ability bar. The active states of readyEffect and deadEffect also serve
 * as signals, which UnitButtonLook reads every frame.
 */
using Utilities;

namespace Varnholt;

/// <summary>A unit's card in the HUD: its health, the charge of its ability, and the click that uses it.</summary>
public sealed class UnitButton : Component
{
    private const float SmoothingSeconds = 0.5f;

    public required Image unitPortrait;
    public required Image abilityIcon;
    public required SceneObject deadEffect;
    public required SceneObject readyEffect;

    /// <summary>Covers the part of the charge that is still missing.</summary>
    public required Image abilityStatusFillAmount;
    public required HealthBar spriteHealth;
    public required SmoothValue abilitySmoothValue;
    public required SceneObject abilityBar;
    public required SceneObject abilityFrame;

    private vHealthController? _owner;
    private UnitAbilityController _ownerAbilityController = null!;

    public void Init(vHealthController owner)
    {
        _owner = owner;
        // The unit must carry an ability controller, since every charge reading and click goes
        // through it.
        _ownerAbilityController = owner.Owner.Require<UnitAbilityController>();
        _ownerAbilityController.OnChange.Add(OnAbilityChange);
        _ownerAbilityController.OnUse.Add(OnAbilityUse);
        ShowPortrait(owner.Owner);

        abilityBar.SetActive(true);
        abilityFrame.SetActive(true);
        abilityIcon.Sprite = _ownerAbilityController.mainAbility.icon;
        deadEffect.SetActive(false);
        readyEffect.SetActive(false);

        spriteHealth.InitWithOwner(owner);
        spriteHealth.ShowHealthBar(true);
        abilitySmoothValue.duration = SmoothingSeconds;
        abilitySmoothValue.Init(OnAbilitySmoothValueChange);
        // A cover of 1 hides the whole charge bar, the same picture as a charge of 0.
        abilityStatusFillAmount.FillAmount = 1;
        owner.onDead.Add(OnUnitDead);
    }

    public void OnButtonClick()
    {
        // The existence test comes first, so the later tests never touch a unit that is gone. A
        // dead unit or a charge below 1 makes the click do nothing.
        if (_owner.Exists() && !_owner.isDead && _ownerAbilityController.GetAbilityReadiness() >= 1)
        {
            _ownerAbilityController.UseAbility();
        }
    }

    public bool CanUseAbility() => _owner.Exists() && _ownerAbilityController.CanUseAbility();

    /// <summary>0 without a unit.</summary>
    public int GetUnitDataID() => _owner.Exists() ? _owner.Owner.Get<UnitDataContainer>()?.unitData?.id ?? 0 : 0;

    public SmoothValue GetSmoothValue() => abilitySmoothValue;

    public void OnAbilityChange()
    {
        var readiness = _ownerAbilityController.GetAbilityReadiness();
        abilitySmoothValue.SetTargetValue(readiness);
        // Switches at the true readiness, not the smoothed one, so the effect can appear while the
        // bar is still catching up.
        readyEffect.SetActive(readiness >= 1);
    }

    public void OnAbilityUse() => OnAbilityChange();

    /// <summary>
    /// The image shows what is missing, so the charge is inverted: 0.25 leaves a cover of 0.75.
    /// </summary>
    public void OnAbilitySmoothValueChange(float value) => abilityStatusFillAmount.FillAmount = 1 - value;

    public void OnUnitDead(SceneObject unit)
    {
        // UnitButtonLook takes this object's active state as the sign to grey the portrait.
        deadEffect.SetActive(true);
        abilityBar.SetActive(false);
        abilityFrame.SetActive(false);
        readyEffect.SetActive(false);
    }

    private void ShowPortrait(SceneObject unit)
    {
        if (unit.Get<UnitDataContainer>()?.unitData is { } data)
        {
            unitPortrait.Sprite = UnitsManager.GetUnitById(data.PrefabId)?.portrait;
        }
        else
        {
            Log.Error($"{Owner.Name}: UnitDataContainer not found for unit {unit.Name}");
        }
    }
}
