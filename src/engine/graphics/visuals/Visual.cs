namespace Engine;

/// <summary>A component that shows in the 3D picture, for each camera whose mask holds its object's layer.</summary>
public abstract class Visual : Component
{
    private int _place = -1;

    protected Visual(Material material) => Material = material;

    public Material Material { get; set; }

    internal static List<Visual> Shown { get; } = [];

    /// <summary>The last collection of a frame in which a <see cref="ModelPanel"/> kept this visual from the cameras.</summary>
    internal int StagedIn { get; set; }

    protected internal abstract void Draw(Shot shot);

    protected override void OnEnabled()
    {
        _place = Shown.Count;
        Shown.Add(this);
    }

    protected override void OnDisabled()
    {
        if (_place < 0)
        {
            return;
        }

        var last = Shown[^1];
        Shown[_place] = last;
        last._place = _place;
        Shown.RemoveAt(Shown.Count - 1);
        _place = -1;
    }
}
