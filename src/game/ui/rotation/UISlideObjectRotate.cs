namespace Varnholt;

/// <summary>Free turning that starts from no rotation in the world.</summary>
public sealed class UISlideObjectRotate : FreeRotation
{
    protected override bool ResetsLocally => false;
}
