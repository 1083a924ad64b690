/*
 * Waits for the set time after the start, then goes once through the enabled detail groups and
 * leaves only the visuals of their last level drawn.
 */
namespace Varnholt;

/// <summary>After a wait, fixes every detail group of the scene at its coarsest level.</summary>
public class ResetLOD : Component
{
    public float time = 1;

    protected override void OnStart() => StartRoutine(FixLevels());

    private static void FixAtLastLevel(DetailGroup group)
    {
        foreach (var visual in group.Levels.SkipLast(1).SelectMany(level => level.Visuals).Where(visual => visual.Exists()))
        {
            visual.Enabled = false;
        }

        // This pass comes second, so a visual that belongs to the last level and also to an
        // earlier one ends up enabled.
        foreach (var visual in group.Levels.TakeLast(1).SelectMany(level => level.Visuals).Where(visual => visual.Exists()))
        {
            visual.Owner.SetActive(true);
            visual.Enabled = true;
        }

        // A disabled group no longer switches levels itself, and FixLevels passes over it.
        group.Enabled = false;
    }

    private IEnumerator<Wait> FixLevels()
    {
        yield return Wait.Seconds(time);
        Log.Info("Reset LOD");
        World.FindAll<DetailGroup>().FindAll(group => group.Enabled).ForEach(FixAtLastLevel);
    }
}
