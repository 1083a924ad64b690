namespace Varnholt;

/// <summary>
/// What all map objects share: a name plate that is their button, a trigger, and a highlight for when the ship is there.
/// <c>MapObjectLayout.Build(parent, "Station", spots.Take(), Icons.Quest, color, Kit.Text("station")).Add(new QuestStation(), kind)</c>.
/// </summary>
public static class MapObjectLayout
{
    private static readonly PanelStyle PlateStyle = Styles.Panel with
    {
        Cut = 8,
        Top = Palette.PanelTop.WithAlpha(0.88f),
        Bottom = Palette.PanelBottom.WithAlpha(0.88f),
    };

    /// <summary>An object of about two units' radius, whose trigger lies wholly within <see cref="OnTriggerObject.Reach"/>.</summary>
    public static MapObjectParts Build(SceneObject? parent, string name, Vector3 position, Sprite icon, Color color, Label caption)
    {
        var owner = new SceneObject(name, parent) { LocalPosition = position };
        return Dress(owner, 2.4f, Collider.Sphere(3.8f, new Vector3(0, 0, 0.8f), trigger: true), owner, Caption(icon, color, caption));
    }

    public static UiRect Caption(Sprite icon, Color color, Label caption) =>
        Row(Kit.Icon(icon, 20).Tint(color), caption.Font(TypeSize.Detail, FontWeight.Bold)).Gap(8);

    /// <summary>The general form. The plate and the highlight go under <paramref name="body"/>, which must be at full scale.</summary>
    public static MapObjectParts Dress(
        SceneObject owner, float radius, Collider trigger, SceneObject body, Component content, MapLabelRank rank = MapLabelRank.MapObject)
    {
        var plate = Kit.Plate(PlateStyle).Pad(10, 6).With(content).Named(owner.Name + "Plate");
        var label = Kit.InWorld(body, "Label", Vector3.UnitZ * (radius + 0.35f), plate);
        label.Rect().Pivot = Anchor.Bottom;
        label.Owner.Add(new MapLabel { Rank = rank, Face = plate.Rect() });

        var highlight = new SceneObject("Highlight", body) { LocalScale = new Vector3(radius) };
        highlight.Add(new MeshView(SpaceShapes.Halo, Material.Light(Palette.Accent.WithAlpha(0.4f), glow: 0.2f)));
        highlight.SetActive(false);
        return new MapObjectParts(owner, plate, plate.Clickable(), owner.Add(trigger), highlight);
    }

    /// <summary>A slowly turning ring on the map's plane.</summary>
    public static MeshView AddReticle(SceneObject parent, float radius, Color color, float speed = 8)
    {
        var ring = new SceneObject("Reticle", parent) { LocalScale = new Vector3(radius) };
        ring.Add(new RotateSimple { axis = Vector3.UnitY, speed = speed });
        return ring.Add(new MeshView(SpaceShapes.Reticle, Material.Light(color, glow: 0.4f)));
    }

    /// <summary>Rings that spread from an object which wants the player's attention.</summary>
    public static SceneObject AddRipple(SceneObject parent, float fromRadius, float toRadius, Color color)
    {
        var (ripple, material) = (new SceneObject("Ripple", parent), Material.Light(color, glow: 0.2f));
        ripple.Add(new MeshView(SpaceShapes.Halo, material));
        ripple.Add(new Ripple { Material = material, FromRadius = fromRadius, ToRadius = toRadius });
        return ripple;
    }
}
