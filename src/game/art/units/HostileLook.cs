namespace Varnholt;

/// <summary>A hero fighting on the enemy side: its lamps glow orange-red and its accent turns red, so that a glance tells the
/// sides.</summary>
internal static class HostileLook
{
    public static readonly Color Accent = Color.Hex(0xc8321e);

    private static readonly Dictionary<(Mesh Mesh, Color Accent), Mesh> Repainted = [];
    private static readonly HashSet<Mesh> Made = [];

    /// <summary>Repaints every body part and weapon on and under an object.</summary>
    public static void Dress(SceneObject part, Color heroAccent)
    {
        foreach (var view in part.GetAllInChildren<MeshView>(includeInactive: true))
        {
            view.Mesh = view.Mesh is { } mesh ? Of(mesh, heroAccent) : null;
        }

        foreach (var limb in part.GetAllInChildren<LimbView>(includeInactive: true))
        {
            limb.Limb = limb.Limb with { Upper = Of(limb.Limb.Upper, heroAccent), Lower = Of(limb.Limb.Lower, heroAccent) };
        }
    }

    private static Mesh Of(Mesh mesh, Color heroAccent)
    {
        if (Made.Contains(mesh))
        {
            return mesh;
        }

        if (!Repainted.TryGetValue((mesh, heroAccent), out var repainted))
        {
            Repainted[(mesh, heroAccent)] = repainted = mesh.Repainted(paint => Repaint(paint, heroAccent));
            Made.Add(repainted);
        }

        return repainted;
    }

    private static Paint Repaint(Paint paint, Color heroAccent) =>
        paint.Glow > 0 ? paint with { Color = UnitColors.Hostile }
        : paint.Color == heroAccent ? paint with { Color = Accent }
        : paint;
}
