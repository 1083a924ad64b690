namespace Varnholt;

/// <summary>Pulses the portrait and then the first stats in turn; each number rolls forward as its pulse ends.</summary>
public class CharacterLevelUpAnimation : Component
{
    private const float StatPause = 0.1f;
    private const float RestTolerance = 1e-10f;

    /// <summary>What a pulse adds to the scale at its height.</summary>
    public Vector3 maxScale;

    public float popDuration;
    public required ButtonAnimation applyButton;
    public Action? OnAnimationEnd;

    /// <summary>A header that is not at rest skips the animation.</summary>
    public void HeaderAnim(
        SceneObject header, List<SceneObject> statTable, Action callback, Action setLvl, Action setStat0, Action setStat1, Action setStat2)
    {
        if (Vector3.DistanceSquared(header.LocalScale, Vector3.One) >= RestTolerance)
        {
            setLvl();
            callback();
            return;
        }

        applyButton.BlockButton();
        CreateTween(header).OnComplete(() =>
        {
            setLvl();
            StatsAnim(statTable, callback, [setStat0, setStat1, setStat2]);
            header.LocalScale = Vector3.One;
            applyButton.UnblockButton();
        });
    }

    public void StatsAnim(List<SceneObject> statTable, Action callback, List<Action> setStats)
    {
        var sequence = Tween.Sequence(this);
        foreach (var (row, setStat) in statTable.Zip(setStats))
        {
            sequence.Then(CreateTween(row)).Call(setStat).Pause(StatPause);
        }

        sequence.Call(() =>
        {
            callback();
            OnAnimationEnd?.Invoke();
        });
    }

    public Tween CreateTween(SceneObject item) =>
        Tween.Value(item, 0, MathF.PI, popDuration, angle => item.LocalScale = Vector3.One + maxScale * MathF.Sin(angle));
}
