namespace Engine;

/// <summary>Shows one of several versions of a model, by its distance from the main camera.</summary>
public sealed class DetailGroup : Component
{
    /// <summary>From the finest to the coarsest; the last one serves at any distance.</summary>
    public List<Level> Levels { get; set; } = [];

    protected override void OnAfterUpdate()
    {
        if (Camera.Main is not { } camera)
        {
            return;
        }

        var distance = Vector3.Distance(camera.Owner.Position, Owner.Position);
        var chosen = 0;
        while (chosen < Levels.Count - 1 && distance > Levels[chosen].MaxDistance)
        {
            chosen++;
        }

        for (var i = 0; i < Levels.Count; i++)
        {
            foreach (var visual in Levels[i].Visuals)
            {
                visual.Enabled = i == chosen;
            }
        }
    }

    public sealed record Level(float MaxDistance, params Visual[] Visuals);
}
