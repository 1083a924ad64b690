/*
 * Tells Tween.Seek whether to mirror the progress on every second lap.
 */
namespace Engine;

public enum LoopStyle
{
    Restart,
    BackAndForth,
}
