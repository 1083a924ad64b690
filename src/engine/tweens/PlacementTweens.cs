namespace Engine;

/// <summary>Tweens of an object's placement, with the object as their target.</summary>
public static class PlacementTweens
{
    public static Tween TweenScale(this SceneObject item, Vector3 to, float seconds) =>
        Tween.To(item, () => item.LocalScale, value => item.LocalScale = value, to, seconds);

    public static Tween TweenScale(this SceneObject item, float to, float seconds) => item.TweenScale(new Vector3(to), seconds);

    public static Tween TweenPosition(this SceneObject item, Vector3 to, float seconds) =>
        Tween.To(item, () => item.Position, value => item.Position = value, to, seconds);

    public static Tween TweenLocalPosition(this SceneObject item, Vector3 to, float seconds) =>
        Tween.To(item, () => item.LocalPosition, value => item.LocalPosition = value, to, seconds);

    public static Tween TweenLocalRotation(this SceneObject item, Quaternion to, float seconds) =>
        Tween.Between(item, () => item.LocalRotation, value => item.LocalRotation = value, to, seconds, Quaternion.Slerp);

    /// <summary>Shakes the local position and comes to rest where it began.</summary>
    /// <param name="frequency">Changes of direction a second.</param>
    public static Tween Shake(this SceneObject item, Vector3 strength, float seconds, float frequency = 10, bool fadeOut = true)
    {
        int swings = Math.Max(2, (int)(seconds * frequency));
        var offsets = new Vector3[swings + 2];
        for (int i = 1; i < swings; i++)
        {
            offsets[i] = Chance.Looks.OnSphere() * strength * (fadeOut ? 1 - (i - 1f) / swings : 1);
        }

        return Tween.Between(item, () => item.LocalPosition, value => item.LocalPosition = value, Vector3.Zero, seconds, Swing).Eased(Ease.Linear);

        Vector3 Swing(Vector3 rest, Vector3 unused, float t)
        {
            int index = (int)(t * swings);
            return rest + Vector3.Lerp(offsets[index], offsets[index + 1], t * swings - index);
        }
    }
}
