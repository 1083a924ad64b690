/*
 * Builds tweens that read the object's scale or local position at their first step, not when made,
 * so one queued in a sequence starts from where the object then stands.
 */
namespace Engine;

/// <summary>Tweens of an object's placement, with the object as their target.</summary>
public static class PlacementTweens
{
    public static Tween TweenScale(this SceneObject item, Vector3 to, float seconds) =>
        Tween.To(item, () => item.LocalScale, value => item.LocalScale = value, to, seconds);

    public static Tween TweenScale(this SceneObject item, float to, float seconds) => item.TweenScale(new Vector3(to), seconds);

    public static Tween TweenLocalPosition(this SceneObject item, Vector3 to, float seconds) =>
        Tween.To(item, () => item.LocalPosition, value => item.LocalPosition = value, to, seconds);
}
