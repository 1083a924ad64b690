namespace Varnholt;

public sealed class AnimatorCrossfade : Component
{
    /// <summary>As a fraction of the length of the state that is left.</summary>
    public float crossfadeTime = 0.25f;

    public void Crossfade(string stateName)
    {
        if (Owner.Get<Animator>() is { } animator)
        {
            animator.Play(stateName, crossfadeTime * animator.Current().Seconds);
        }
    }
}
