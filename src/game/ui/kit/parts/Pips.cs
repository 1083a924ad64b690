namespace Varnholt;

public static class Pips
{
    /// <summary>Shows the first few children of a row of marks and hides the rest.</summary>
    public static void Show(SceneObject row, int count)
    {
        foreach (var (index, pip) in row.Children.Index())
        {
            pip.SetActive(index < count);
        }
    }
}
