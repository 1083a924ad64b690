namespace Varnholt;

/// <summary>
/// Darkens the battle while abilities play. A second camera draws the ability layer over the veil, and the units involved are lent to it.
/// </summary>
public class AbilityFadeManager : Component
{
    /// <summary>The veil thins over the last moments of a use, so that the light does not come back as a flash.</summary>
    private const float LiftSeconds = 0.22f;

    public required Camera mainCamera;
    public required Camera abilityCamera;
    public required SceneObject abilityFade;
    public int abilityLayer = AbilityFadeLayout.BrightLayer;

    /// <summary>A unit is listed once for each use that it takes part in.</summary>
    private readonly List<AbilityUnitRenderer> _units = [];

    private int _runningUses;

    public void OnAbilityStart(List<SceneObject> units)
    {
        foreach (var unit in RenderersOf(units))
        {
            _units.Add(unit);
            unit.OverrideLayer(abilityLayer);
        }

        if (_runningUses++ == 0)
        {
            StartFade();
        }
    }

    /// <summary>The scene stays dark until the last of overlapping uses has ended.</summary>
    public void OnAbilityEnd(List<SceneObject> units)
    {
        foreach (var unit in RenderersOf(units))
        {
            _units.Remove(unit);
            if (!_units.Contains(unit))
            {
                unit.RestoreLayer();
            }
        }

        _runningUses = Math.Max(_runningUses - 1, 0);
        if (_runningUses == 0)
        {
            OnFadeEnd();
        }
    }

    protected override void OnStart()
    {
        abilityCamera.Owner.SetActive(true);
        OnFadeEnd();
    }

    protected override void OnUpdate()
    {
        if (_runningUses == 0)
        {
            return;
        }

        float secondsLeft = 0;
        foreach (var unit in _units)
        {
            if (unit.Owner.Get<UnitAbilityController>()?.Ability is { IsActive: true } ability)
            {
                secondsLeft = MathF.Max(secondsLeft, ability.SecondsLeft);
            }
        }

        abilityFade.Get<AbilityDarkScreenAnimator>()?.Strength = Maths.Clamp01(secondsLeft / LiftSeconds);
    }

    private static IEnumerable<AbilityUnitRenderer> RenderersOf(List<SceneObject> units) =>
        units.Select(unit => unit.Get<AbilityUnitRenderer>()).OfType<AbilityUnitRenderer>();

    private void StartFade()
    {
        mainCamera.LayerMask ^= abilityCamera.LayerMask;
        abilityCamera.FieldOfView = mainCamera.FieldOfView;
        abilityCamera.Enabled = true;
        abilityFade.SetActive(true);
    }

    private void OnFadeEnd()
    {
        mainCamera.LayerMask |= abilityCamera.LayerMask;
        abilityCamera.Enabled = false;
        abilityFade.SetActive(false);
    }
}
