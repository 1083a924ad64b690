/*
 * Wraps a scene-object factory in a template that gives what it builds a timeline and a
 * self-destroy timer, so that callers can spawn effects without having to remove them.
 */
namespace Varnholt;

/// <summary>Templates of effects that clear themselves away.</summary>
internal static class Effects
{
    public static Template Heal { get; } = Timed(CombatEffects.Heal);

    public static Template FoeArrival { get; } = Timed(() => CombatEffects.Arrival(UnitColors.Hostile));

    public static Template Timed(Func<SceneObject> effect, float seconds = CombatEffects.LongSeconds) => new(() =>
    {
        var root = effect();
        root.Add(new Timeline());
        root.Add(new ObjectSelfDestroy { onEnable = true, aliveTimeInSecs = seconds });
        return root;
    });
}
