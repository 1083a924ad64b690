namespace Engine;

/// <summary>
/// The root of a widget tree, wherever it stands in the scene. It fills the screen, or stands at its owner's place in the world.
/// Higher sort orders lie on top, and among equals the one shown last; those in the world lie under all others, nearest on top.
/// </summary>
public sealed class Canvas : Component
{
    public int SortOrder;

    /// <summary>Faces the main camera with its pivot at the owner's world position, as large as its content asks.</summary>
    public bool InWorld;

    /// <summary>In the world: the distance at which it has its nominal size, or 0 to keep that size at every distance.</summary>
    public float NominalDistance;

    internal readonly List<UiRect> DrawingOrder = [];
    internal float Distance;

    protected override void OnEnabled() => UiSystem.Show(this);

    protected override void OnDisabled()
    {
        UiSystem.Hide(this);
        DrawingOrder.Clear();
    }

    internal void LayOut()
    {
        DrawingOrder.Clear();
        LayoutPass.Run(Owner.Rect(), DrawingOrder);
        for (var i = 1; i < DrawingOrder.Count; i++)
        {
            for (var j = i; j > 0 && DrawingOrder[j - 1].Depth > DrawingOrder[j].Depth; j--)
            {
                (DrawingOrder[j - 1], DrawingOrder[j]) = (DrawingOrder[j], DrawingOrder[j - 1]);
            }
        }
    }

    internal bool LiesOver(Canvas other)
    {
        if (InWorld != other.InWorld)
        {
            return other.InWorld;
        }

        return SortOrder != other.SortOrder ? SortOrder > other.SortOrder : InWorld && Distance < other.Distance;
    }

    internal bool TryProject(out Matrix3x2 toScreen)
    {
        toScreen = Matrix3x2.Identity;
        if (Camera.Main is not { } camera || (camera.LayerMask & (1 << Owner.Layer)) == 0)
        {
            return false;
        }

        var point = camera.WorldToScreen(Owner.Position);
        Distance = point.Z;
        var scale = UiSystem.Scale * (NominalDistance > 0 ? NominalDistance / Distance : 1);
        toScreen = Matrix3x2.CreateScale(Owner.LocalScale.X * scale, Owner.LocalScale.Y * scale);
        toScreen.Translation = new Vector2(point.X, point.Y);
        return Distance > 0;
    }
}
