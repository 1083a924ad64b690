namespace Varnholt;

/// <summary>An authoring tool: it lays out markers that can be moved by hand and then taken over as a system's spawn points.</summary>
public sealed class ActivitiesPointsSystem : Component
{
    private const float MarkerRadius = 0.5f;

    public required PlanetarySystemActivities planetarySystemActivities;
    public int countRandomPoints;
    public float circleRadius = 30;

    public void GeneratePoints()
    {
        Owner.DestroyChildren();
        foreach (var point in SpawnGrid.Draw(circleRadius, countRandomPoints))
        {
            new SceneObject("Point", Owner) { LocalPosition = point }.Add(Collider.Sphere(MarkerRadius));
            Log.Info($"{point}");
        }
    }

    public void SavePoints() => planetarySystemActivities.UpdatePointSpawn([.. Owner.Children.Select(marker => marker.LocalPosition)]);

    protected override void OnStart() => Owner.DestroyChildren();
}
