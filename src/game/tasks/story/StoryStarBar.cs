namespace Varnholt;

/// <summary>A story's way to its main reward, with a mark for every star but the last.</summary>
public sealed class StoryStarBar : Component
{
    public required Image progressBar;
    public required Label counter;

    /// <summary>Its first child is the lit star.</summary>
    public required Template starPrefab;
    public required SceneObject starsRoot;

    public void Show(int score, int goal)
    {
        counter.Text = $"{score} / {goal}";
        progressBar.FillAmount = goal > 0 ? (float)score / goal : 0;
        starsRoot.DestroyChildren();
        for (var star = 1; star < goal; star++)
        {
            var mark = starPrefab.Spawn(starsRoot);
            mark.PlaceAlong((float)star / goal);
            mark.Children[0].SetActive(star <= score);
        }
    }
}
