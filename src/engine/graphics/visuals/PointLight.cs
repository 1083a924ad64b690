namespace Engine;

/// <summary>A pool of coloured light without shadows. Only the few that matter most to a camera are lit.</summary>
public sealed class PointLight() : Visual(Material.Lit)
{
    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1;

    public float Range { get; set; } = 5;

    protected internal override void Draw(Shot shot) =>
        shot.AddLight(new ShotLight(Owner.Position, Range, new Vector3(Color.R, Color.G, Color.B) * Intensity));
}
