namespace Engine;

/// <summary>Keeps the part of the grid round a moving target up to date with the colliders there.</summary>
public sealed class GridMover : Component
{
    private static readonly Vector3 Reach = new(8, 0, 8);

    public SceneObject? target;

    /// <summary>Updates the grid unasked whenever the target has left the part updated last.</summary>
    public bool useTargetDistance;

    private Vector3 _updatedAt;

    public void UpdateGrid()
    {
        if (target.Exists())
        {
            _updatedAt = target.Position;
            NavigationGrid.Current?.UpdateNow(new Bounds(_updatedAt - Reach, _updatedAt + Reach));
        }
    }

    protected override void OnUpdate()
    {
        if (useTargetDistance && target.Exists() && Vector3.Distance(target.Position, _updatedAt) > Reach.X)
        {
            UpdateGrid();
        }
    }
}
