/*
 * Restarts on each enabling: every child gets its own tween with a random direction, reach and
 * duration.
 */
namespace Varnholt;

/// <summary>Throws its widget's children outwards when it is shown, and lets them fall and fade.</summary>
public sealed class SparkBurst : Component
{
    private const float Seconds = 1.1f;
    private const float Fall = 60;

    public float Reach = 190;

    protected override void OnEnabled()
    {
        foreach (var (index, spark) in Owner.Children.Index())
        {
            // Each spark keeps to its own slice of the circle: with 8 children a slice is 45
            // degrees and the random shift stays within 36.
            var (sin, cos) = MathF.SinCos((index + Chance.Looks.Range(0f, 0.8f)) * MathF.Tau / Owner.Children.Count);
            var flight = new Vector2(cos, sin) * Reach * Chance.Looks.Range(0.45f, 1f);
            Tween.Value(spark, 0, 1, Seconds * Chance.Looks.Range(0.7f, 1f), time =>
            {
                spark.Rect().Offset = flight * Ease.OutCubic.At(time) - new Vector2(0, Fall * time * time);
                spark.Group().Alpha = 1 - time * time;
            }).Eased(Ease.Linear);
        }
    }
}
