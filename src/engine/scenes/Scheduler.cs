/*
 * Components are enlisted into one list per frame method that their type overrides, and into a
 * queue if they have not started. Run drains that queue, calls one list in order while dropping
 * components that no longer run, then drains the queue again. Bit i of a component's Listings
 * means it is in Lists[i], so enlisting twice adds nothing.
 */
using System.Reflection;

namespace Engine;

/// <summary>Makes the start and per-frame calls, and only on components that override them.</summary>
internal static class Scheduler
{
    /// <summary>
    /// The order must match the numeric values of Hook, which index Lists.
    /// </summary>
    private static readonly string[] FrameMethods = ["OnFixedStep", "OnUpdate", "OnAfterUpdate"];
    private static readonly List<Component>[] Lists = [[], [], []];
    private static readonly Queue<Component> Starting = new();
    private static readonly Dictionary<Type, int> Overrides = [];

    public static void Enlist(Component component)
    {
        if (!component.HasStarted)
        {
            Starting.Enqueue(component);
        }

        // With overrides 0b011 and Listings 0b001, missing is 0b010, so only Lists[1] gains the
        // component.
        int missing = OverridesOf(component.GetType()) & ~component.Listings;
        component.Listings |= missing;
        for (int i = 0; i < Lists.Length; i++)
        {
            if ((missing & 1 << i) != 0)
            {
                Lists[i].Add(component);
            }
        }
    }

    public static void RunStarts()
    {
        while (Starting.TryDequeue(out var component))
        {
            component.StartOnce();
        }
    }

    public static void Run(Hook hook)
    {
        RunStarts();
        var list = Lists[(int)hook];
        // Components enlisted during the calls land past count and wait for the next run.
        int count = list.Count;
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            var component = list[i];
            if (!component.IsRunning)
            {
                // Clearing the bit lets a later Enlist add the component again.
                component.Listings &= ~(1 << (int)hook);
                continue;
            }

            list[kept++] = component;
            if (component.HasStarted)
            {
                component.Call(hook);
            }
        }

        // Removes only the gap left by compaction, keeping entries appended meanwhile.
        list.RemoveRange(kept, count - kept);
        RunStarts();
    }

    private static int OverridesOf(Type type)
    {
        if (Overrides.TryGetValue(type, out int bits))
        {
            return bits;
        }

        for (int i = 0; i < FrameMethods.Length; i++)
        {
            var method = type.GetMethod(FrameMethods[i], BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            bits |= method?.DeclaringType == typeof(Component) ? 0 : 1 << i;
        }

        return Overrides[type] = bits;
    }
}
