namespace Varnholt;

public sealed class StarRow : Component
{
    /// <summary>The bright stars, each over a dark one that stays.</summary>
    public required List<Image> Lit;

    public void Show(int count)
    {
        foreach (var (index, star) in Lit.Index())
        {
            star.Owner.SetActive(index < count);
        }
    }
}
