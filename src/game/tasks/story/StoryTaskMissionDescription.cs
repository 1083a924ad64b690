namespace Varnholt;

/// <summary>The plate of one story task, with the stars that it adds to its chain.</summary>
public sealed class StoryTaskMissionDescription : TaskPlate
{
    public required Template starPrefab;
    public required SceneObject starRoot;

    public override void Show(VarnholtTask task, Action claim)
    {
        base.Show(task, claim);
        starRoot.DestroyChildren();
        for (var i = 0; i < task.storyStars; i++)
        {
            starPrefab.Spawn(starRoot);
        }
    }
}
