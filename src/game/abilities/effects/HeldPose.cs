namespace Varnholt;

/// <summary>Keeps one of the animator's switches on for the unit above it, for as long as any effect that holds it is shown.</summary>
public sealed class HeldPose(string parameter) : Component
{
    private Animator? _animator;

    protected override void OnEnabled()
    {
        _animator = Owner.Parent?.GetInChildren<Animator>();
        Count(1);
    }

    protected override void OnDisabled() => Count(-1);

    private void Count(int change) => _animator?.SetFloat(parameter, _animator.GetFloat(parameter) + change);
}
