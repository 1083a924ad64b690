namespace Engine;

/// <summary>Everyone who avoids the others, kept in order along x so that a neighbour search looks at few of them.</summary>
internal static class Crowd
{
    private static readonly List<Avoidance> Members = [];
    private static float _largestRadius;
    private static int _sortedInFrame = -1;

    public static void Join(Avoidance member)
    {
        Members.Add(member);
        _sortedInFrame = -1;
    }

    public static void Leave(Avoidance member)
    {
        Members.Remove(member);
        _sortedInFrame = -1;
    }

    /// <summary>Fills the list with those whose edge is within the margin of the member's.</summary>
    public static void Gather(Avoidance member, float margin, List<Avoidance> neighbours)
    {
        if (_sortedInFrame != FrameTime.Frame)
        {
            _sortedInFrame = FrameTime.Frame;
            Sort();
        }

        neighbours.Clear();
        float window = member.Radius + margin + _largestRadius;
        for (int step = -1; step <= 1; step += 2)
        {
            for (int i = member.Rank + step; (uint)i < Members.Count; i += step)
            {
                var other = Members[i];
                var offset = other.Position - member.Position;
                if (MathF.Abs(offset.X) > window)
                {
                    break;
                }

                float reach = member.Radius + margin + other.Radius;
                if (offset.LengthSquared() < reach * reach)
                {
                    neighbours.Add(other);
                }
            }
        }
    }

    // An insertion sort, because the order hardly changes from one frame to the next.
    private static void Sort()
    {
        _largestRadius = 0;
        for (int i = 0; i < Members.Count; i++)
        {
            var member = Members[i];
            member.Position = member.Owner.Position.Flat();
            _largestRadius = MathF.Max(_largestRadius, member.Radius);
            int place = i;
            for (; place > 0 && Members[place - 1].Position.X > member.Position.X; place--)
            {
                Members[place] = Members[place - 1];
                Members[place].Rank = place;
            }

            Members[place] = member;
            member.Rank = place;
        }
    }
}
