namespace Varnholt;

/// <summary>Stepped turning that starts from no rotation in the world and snaps on every release.</summary>
public sealed class UIFixedScroll : SteppedRotation
{
    protected override bool ResetsLocally => false;
}
