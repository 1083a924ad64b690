namespace Engine;

/// <summary>The components that are owed calls after a change of activity. Nested changes stack on the one list.</summary>
internal static class Activation
{
    private static readonly List<Component> Owed = [];

    public static int Begin() => Owed.Count;

    public static void Include(List<Component> components) => Owed.AddRange(components);

    public static void Finish(int first)
    {
        World.NoteChange();
        int end = Owed.Count;
        for (int i = first; i < end; i++)
        {
            Owed[i].Synchronise();
        }

        Owed.RemoveRange(first, end - first);
    }
}
