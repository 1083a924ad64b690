namespace Varnholt;

/// <summary>
/// Draws a limb from a socket on its object to a hand or foot, bent as far as it takes. Motions therefore only move hands and feet,
/// and the bend costs nothing when nothing is drawn.
/// </summary>
internal sealed class LimbView(Limb limb, Vector3 socket, SceneObject end, Vector3 bendsTowards, Material material) : Visual(material)
{
    public Limb Limb { get; set; } = limb;

    protected override void Draw(Shot shot)
    {
        var reach = Owner.ToLocal(end.Position) - socket;
        var distance = MathF.Max(reach.Length(), 0.01f);
        var along = reach / distance;
        var outwards = (bendsTowards - along * Vector3.Dot(bendsTowards, along)).Direction();
        var (upper, lower) = (Limb.UpperLength, Limb.LowerLength);
        var toJoint = Math.Clamp((upper * upper - lower * lower + distance * distance) / (2 * distance), -upper, upper);
        var joint = socket + along * toJoint + outwards * MathF.Sqrt(upper * upper - toJoint * toJoint);
        var hinge = Vector3.Cross(outwards, along);
        shot.Add(Limb.Upper, Material, Span(socket, joint, upper, hinge), castsShadow: true);
        shot.Add(Limb.Lower, Material, Span(joint, socket + reach, lower, hinge), castsShadow: true);
    }

    private Matrix4x4 Span(Vector3 from, Vector3 to, float length, Vector3 hinge)
    {
        var up = (from - to) / length;
        var front = Vector3.Cross(hinge, up.Direction());
        return Matrix4x4.Create(new Vector4(hinge, 0), new Vector4(up, 0), new Vector4(front, 0),
            new Vector4(from, 1)) * Owner.WorldMatrix;
    }
}
