/*
 * Update advances the listed tweens by the frame's scaled delta. Until it ends, Remove only leaves
 * a gap and Kill only clears a flag, so callbacks may do either during the walk.
 */
namespace Engine;

/// <summary>The playing tweens, in the order they were made.</summary>
internal static class Tweens
{
    private static readonly List<Tween?> Playing = [];

    public static void Add(Tween tween) => Playing.Add(tween);

    // Leaves a gap, since an update may be walking the list.
    public static void Remove(Tween tween)
    {
        int index = Playing.LastIndexOf(tween);
        if (index >= 0)
        {
            Playing[index] = null;
        }
    }

    public static void KillAll(IDestructible target)
    {
        foreach (var tween in Playing)
        {
            if (tween?.Target == target)
            {
                tween.Kill();
            }
        }
    }

    public static void Update()
    {
        // The count is taken first, so a tween added or restarted by a callback waits for the next
        // update.
        for (int i = 0, count = Playing.Count; i < count; i++)
        {
            var tween = Playing[i];
            try
            {
                tween?.Advance(FrameTime.Delta);
            }
            catch (Exception exception)
            {
                // Killed, so that it doesn't throw again every update; the others still run.
                tween!.Kill();
                Log.Exception(exception);
            }
        }

        Playing.RemoveAll(static tween => tween is not { IsPlaying: true });
    }
}
