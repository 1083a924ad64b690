namespace Varnholt.Playtest;

/// <summary>
/// The names over the map as they are drawn this frame, each held against what it must keep clear of: the screen's edge, the HUD,
/// the other names, the planets that are not its own and, for a ship's name, the other ships, and in the galaxy view every star with
/// its ring. A ship passes under the names of what stands still. A planet, or a star of the galaxy, that is well in view shows its
/// name.
/// </summary>
internal static class MapNames
{
    /// <summary>Less than this of two shapes touching is their spacing, not one over the other.</summary>
    private const float Touch = 2;

    /// <summary>A name nearer than this to the screen's edge reads as cut by it, or touching it.</summary>
    private const float Edge = 8;

    /// <summary>A name fainter than this is fading in or out, on its way to a place where it is clear.</summary>
    private const float Shown = 0.99f;

    /// <summary>Within this of a planet, a ship or the HUD may have sent the planet's name away for a moment.</summary>
    private const float Passing = 120;

    /// <summary>Fainter than this, a picture of the HUD lets a name under it be read.</summary>
    private const float Faint = 0.3f;

    /// <summary>The parts of the models that are not their body: rings on the ground, glows and labels.</summary>
    private static readonly HashSet<string> Trappings = ["FuelRing", "ProtectionRadius", "Selector", "Reticle", "Ripple", "Highlight"];

    private sealed record Name(string Text, List<Rect> Parts, SceneObject Anchor, bool Moves);

    private enum Kind
    {
        Planet,
        Ship,

        /// <summary>Of the galaxy view. A name beside it may not cover it, its own name included, as that hides what it names.
        /// </summary>
        Star,
        Ring,
    }

    private sealed record Body(Kind Kind, string What, SceneObject Root, Rect Box, List<(Vector2 A, Vector2 B, Vector2 C)> Triangles);

    public static List<string> Faults()
    {
        var widgets = UiSystem.ShownWidgets();
        var names = MapLabel.All.Where(label => label.Rank != MapLabelRank.EdgeMarker).Select(label => NameOf(label, widgets))
            .OfType<Name>().ToList();
        var hud = widgets.Where(IsHud).ToList();
        var bodies = Bodies(widgets);
        var screen = new Rect(0, 0, Display.Width, Display.Height).Grow(-Edge);
        HashSet<string> faults = [];
        foreach (var (index, name) in names.Index())
        {
            var text = name.Text;
            foreach (var box in name.Parts)
            {
                if (!screen.Contains(box))
                {
                    faults.Add($"\"{text}\" is cut by the screen's edge or touches it");
                }

                foreach (var widget in hud.Where(widget => Overlap(box, Visible(widget))))
                {
                    faults.Add($"\"{text}\" lies under the HUD's {HudPart(widget)}");
                }

                foreach (var other in names.Skip(index + 1).Where(other => other.Parts.Exists(part => Overlap(box, part))))
                {
                    faults.Add($"\"{text}\" and \"{other.Text}\" lie over each other");
                }

                foreach (var body in bodies.Where(body => !IsCoverable(name, body) && Covers(box, body)))
                {
                    faults.Add($"\"{text}\" lies over {body.What}");
                }
            }
        }

        faults.UnionWith(Nameless(names, bodies, hud, screen));
        return [.. faults];
    }

    /// <summary>The planets, and the galaxy's stars, well on the screen that show no name of their own, while no ship passes by to
    /// account for it.</summary>
    private static IEnumerable<string> Nameless(List<Name> names, List<Body> bodies, List<UiRect> hud, Rect screen)
    {
        var ships = bodies.Where(body => body.Kind == Kind.Ship).Select(body => body.Box.Grow(Passing)).ToList();
        return bodies.Where(planet => planet.Kind is Kind.Planet or Kind.Star && screen.Contains(planet.Box)
                && !hud.Exists(widget => Overlap(planet.Box.Grow(Passing), Visible(widget)))
                && !ships.Exists(ship => Overlap(planet.Box.Grow(Passing), ship))
                && !names.Exists(name => IsOwn(name, planet)))
            .Select(planet => $"{planet.What} shows no name");
    }

    /// <summary>The plate that the name keeps clear, and every plate and word of it that is drawn; none while it is not shown.</summary>
    private static Name? NameOf(MapLabel label, List<UiRect> widgets)
    {
        // A locked system's name is drawn faint on purpose, so it is the fading of the name itself that tells whether it shows.
        if (label.IsHidden || label.Owner.Group().Alpha < Shown)
        {
            return null;
        }

        var own = widgets.FindAll(widget => widget.Owner.IsWithin(label.Owner) && widget.ShownAlpha >= Faint);
        var texts = own.Where(Drawn.IsText).ToList();
        if (texts.Count == 0)
        {
            return null;
        }

        List<Rect> parts = [.. texts.Select(Ink), .. own.Where(IsPlate).Select(plate => plate.ScreenRect)];
        if (label.Face is { } face && own.Contains(face))
        {
            parts.Add(face.ScreenRect);
        }

        var anchor = label.Canvas.Owner.Parent ?? label.Canvas.Owner;
        return new Name(string.Join(' ', texts.Select(Words)), parts, anchor, label.Rank == MapLabelRank.Ship);
    }

    /// <summary>A name may lie over its own planet or ship, which it stands above or beside, and a ship may pass under a name that
    /// does not move.</summary>
    private static bool IsCoverable(Name name, Body body) =>
        (body.Kind is Kind.Planet or Kind.Ship && IsOwn(name, body)) || (body.Kind == Kind.Ship && !name.Moves);

    /// <summary>A name stands for the body that it is within, or that stands at its own place on the map.</summary>
    private static bool IsOwn(Name name, Body body) =>
        name.Anchor.IsWithin(body.Root) || Vector2.Distance(Flat(name.Anchor.Position), Flat(body.Root.Position)) < 0.5f;

    private static Vector2 Flat(Vector3 point) => new(point.X, point.Z);

    /// <summary>The ships and planets of the view, and in the galaxy view its stars with their rings.</summary>
    private static List<Body> Bodies(List<UiRect> widgets)
    {
        var lens = Camera.Main!.Lens;
        List<Body> bodies = [];
        void Add(Kind kind, string what, SceneObject root)
        {
            if (root.IsActive && Shape(root, lens) is { Count: > 0 } triangles)
            {
                bodies.Add(new Body(kind, what, root, Bounds(triangles), triangles));
            }
        }

        foreach (var planet in Planets())
        {
            Add(Kind.Planet, $"the planet at {planet.Position.X:0},{planet.Position.Z:0}", planet);
        }

        foreach (var ship in World.FindAll<NPCShip>().Where(ship => ship.inited))
        {
            Add(Kind.Ship, $"the ship of {ship.AccountName}", ship.ship);
        }

        foreach (var escort in World.FindAll<NPCShipEscort>())
        {
            Add(Kind.Ship, "the escorted ship", escort.Owner);
        }

        if (ModePlanetSystem.Current is { Ship: { } player } map)
        {
            Add(Kind.Ship, "the player's ship", player.Owner);
            if (map.Mode == GalaxyMode.GalaxySystem)
            {
                foreach (var system in map.PlanetSystems)
                {
                    Add(Kind.Star, $"the star of system {system.idStar}", StarOf(system));
                    AddRings(bodies, widgets, system);
                }
            }
        }

        return bodies;
    }

    /// <summary>What must show a name of its own when it is well in view: the planets that are drawn, and in the galaxy view its
    /// stars.</summary>
    public static List<SceneObject> Named()
    {
        var galaxy = ModePlanetSystem.Current is { Mode: GalaxyMode.GalaxySystem } map ? map.PlanetSystems.Select(StarOf) : [];
        return [.. Planets().Concat(galaxy).Where(body => body.IsActive)];
    }

    /// <summary>The box on the screen of what is drawn of the body, or null when none of it is.</summary>
    public static Rect? BoxOf(SceneObject body) => Shape(body, Camera.Main!.Lens) is { Count: > 0 } triangles ? Bounds(triangles) : null;

    private static IEnumerable<SceneObject> Planets() => World.FindAll<StarSystemLighter>().SelectMany(light => light.objects);

    private static SceneObject StarOf(GenerateCollidersMap system) => system.StarRoot.Descendant("Body")!;

    /// <summary>A star's ring and selector are drawn by its label, as round pictures about the star.</summary>
    private static void AddRings(List<Body> bodies, List<UiRect> widgets, GenerateCollidersMap system)
    {
        var marker = system.SystemMarker;
        foreach (var ring in widgets.Where(widget => widget.ShownAlpha >= Faint && widget.Owner.IsWithin(marker.Owner)
            && widget.Owner.Get<Image>() is { Sprite.Name: "map/orbit" or "map/selector" }))
        {
            // A turning selector's box is that of its turned square, so its size is taken from the parent, which does not turn.
            var parent = ring.Owner.Parent!.Rect();
            var radius = ring.Size.X * parent.ScreenRect.Width / parent.Size.X / 2;
            var disc = Disc(ring.ScreenRect.Centre, radius);
            bodies.Add(new Body(Kind.Ring, $"the ring of the star of system {system.idStar}", ring.Owner, Bounds(disc), disc));
        }
    }

    /// <summary>The screen triangles of the meshes that are drawn on and under a model, its trappings left out, and so is a
    /// triangle that reaches behind the camera, which is not drawn, and whose points would project mirrored onto the screen.</summary>
    private static List<(Vector2, Vector2, Vector2)> Shape(SceneObject root, Lens lens)
    {
        var size = Display.Size;
        List<(Vector2, Vector2, Vector2)> triangles = [];
        foreach (var part in root.Tree().Where(part => part.IsActive && part.Get<MeshView>() is { Enabled: true, Mesh: not null }))
        {
            if (IsTrapping(part, root))
            {
                continue;
            }

            var (mesh, world) = (part.Get<MeshView>()!.Mesh!, part.WorldMatrix);
            var points = new Vector3[mesh.Vertices.Length];
            for (int i = 0; i < points.Length; i++)
            {
                points[i] = lens.ToViewport(Vector3.Transform(mesh.Vertices[i].Position, world));
            }

            var indices = mesh.Indices;
            for (int i = 0; i + 2 < indices.Length; i += 3)
            {
                var (a, b, c) = (points[indices[i]], points[indices[i + 1]], points[indices[i + 2]]);
                if (a.Z > 0 && b.Z > 0 && c.Z > 0)
                {
                    triangles.Add((new Vector2(a.X, a.Y) * size, new Vector2(b.X, b.Y) * size, new Vector2(c.X, c.Y) * size));
                }
            }
        }

        return triangles;
    }

    private static bool IsTrapping(SceneObject part, SceneObject root)
    {
        for (var node = part; node is not null && node != root; node = node.Parent)
        {
            if (Trappings.Contains(node.Name) || node.Get<Canvas>() is not null)
            {
                return true;
            }
        }

        return false;
    }

    private static List<(Vector2, Vector2, Vector2)> Disc(Vector2 centre, float radius)
    {
        const int Sides = 24;
        Vector2 At(int i) => centre + (radius * new Vector2(MathF.Cos(i * MathF.Tau / Sides), MathF.Sin(i * MathF.Tau / Sides)));
        return [.. Enumerable.Range(0, Sides).Select(i => (centre, At(i), At(i + 1)))];
    }

    private static Rect Bounds(List<(Vector2 A, Vector2 B, Vector2 C)> triangles)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var (a, b, c) in triangles)
        {
            (min, max) = (Vector2.Min(min, Vector2.Min(a, Vector2.Min(b, c))), Vector2.Max(max, Vector2.Max(a, Vector2.Max(b, c))));
        }

        return Rect.Between(min, max);
    }

    /// <summary>Whether the box, less its spacing, and the body's shape share some of the screen.</summary>
    private static bool Covers(Rect box, Body body)
    {
        var inner = box.Grow(-Touch);
        return !inner.IsEmpty && Overlap(inner, body.Box) && body.Triangles.Exists(triangle => Meets(inner, triangle));
    }

    /// <summary>A triangle and a box meet unless a side of the box or of the triangle separates them.</summary>
    private static bool Meets(Rect box, (Vector2 A, Vector2 B, Vector2 C) triangle)
    {
        var (a, b, c) = triangle;
        if (MathF.Max(a.X, MathF.Max(b.X, c.X)) < box.X || MathF.Min(a.X, MathF.Min(b.X, c.X)) > box.Right
            || MathF.Max(a.Y, MathF.Max(b.Y, c.Y)) < box.Y || MathF.Min(a.Y, MathF.Min(b.Y, c.Y)) > box.Top)
        {
            return false;
        }

        Vector2[] corners = [box.Min, new(box.Right, box.Y), box.Max, new(box.X, box.Top)];
        foreach (var (from, to, other) in new[] { (a, b, c), (b, c, a), (c, a, b) })
        {
            var normal = new Vector2(from.Y - to.Y, to.X - from.X);
            var side = Vector2.Dot(normal, other - from);
            if (side != 0 && Array.TrueForAll(corners, corner => Vector2.Dot(normal, corner - from) * side < 0))
            {
                return false;
            }
        }

        return true;
    }

    private static bool Overlap(Rect a, Rect b) => a.Intersect(b) is { Width: > Touch, Height: > Touch };

    /// <summary>What a name may lie under: whatever a screen-wide canvas draws, but the canvas itself.</summary>
    private static bool IsHud(UiRect widget)
    {
        if (widget.Owner.GetInParents<Canvas>() is not { InWorld: false } canvas || widget.Owner == canvas.Owner
            || widget.ShownAlpha < Faint)
        {
            return false;
        }

        return widget.Owner.Get<UiVisual>() is Label ? Drawn.IsText(widget) : Drawn.Opacity(widget) >= Faint;
    }

    /// <summary>The part of a widget that its clipping parents let be drawn.</summary>
    private static Rect Visible(UiRect widget)
    {
        var box = widget.ScreenRect;
        for (var node = widget.Owner.Parent; node?.Get<UiRect>() is { } parent; node = node.Parent)
        {
            if (parent.Clip is { } clip)
            {
                var (outer, scale) = (parent.ScreenRect, parent.ScreenRect.Width / MathF.Max(parent.Size.X, 1));
                box = box.Intersect(Rect.Between(
                    outer.Min + (scale * new Vector2(clip.Left, clip.Bottom)), outer.Max - (scale * new Vector2(clip.Right, clip.Top))));
            }
        }

        return box;
    }

    /// <summary>The HUD's widget that a canvas holds, of which this one is part.</summary>
    private static string HudPart(UiRect widget)
    {
        var node = widget.Owner;
        while (node.Parent is { } parent && parent.Get<Canvas>() is null)
        {
            node = parent;
        }

        return node.Name;
    }

    private static bool IsPlate(UiRect widget) => widget.Owner.Get<UiVisual>() is Panel && Drawn.Opacity(widget) >= Faint;

    private static string Words(UiRect text) => text.Owner.Get<Label>()!.PlainText.Trim();

    private static Rect Ink(UiRect text) => text.Owner.Get<Label>()!.TextScreenRect;
}
