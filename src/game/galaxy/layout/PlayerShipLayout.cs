/*
 * Builds the player's ship as it flies within a star system: collider, model, fuel ring and target
 * mark, all tied together by the PlayerShip component that is added last and returned.
 */
namespace Varnholt;

internal static class PlayerShipLayout
{
    /// <summary>
    /// One mesh serves two views: a faint full ring, and over it the fuel colour, whose hidden arc
    /// PlayerShip can set through the exposed EmptyArc.
    /// </summary>
    private static readonly Mesh FuelRing = new(mesh => mesh.Ring(Vector3.Zero, 1.98f, 2.06f, Color.White, segments: 64));

    public static PlayerShip Build()
    {
        var owner = new SceneObject("PlayerShip") { Rotation = Rotations.Euler(0, 50, 0) };
        owner.Add(Collider.Sphere(0.5f));
        owner.Add(new MapBody { Radius = MapBody.ShipRadius, Moves = true });
        ShipModel.Build(owner, ShipLook.Player);

        var ring = new SceneObject("FuelRing", owner).Add(new RotateHelper()).Owner;
        ring.Add(new MeshView(FuelRing, Material.Flat(Palette.Muted.WithAlpha(0.2f))));
        var fuel = Material.Light(Palette.Good.WithAlpha(0.6f), glow: 0.3f).Expose(PlayerShip.EmptyArc, MaterialSlot.HiddenArc);

        // The mark is an object of its own and not a child of the ship, so it stays put while the
        // ship moves. It starts inactive.
        var mark = new SceneObject("TargetMark");
        MapObjectLayout.AddReticle(mark, 0.9f, Palette.Accent, speed: 90);
        MapObjectLayout.AddRipple(mark, 0.1f, 1.6f, Palette.Accent);
        mark.SetActive(false);

        return owner.Add(new PlayerShip
        {
            lineRenderer = owner.Add(new LineView { InWorldSpace = true, Width = 0.07f, Color = Color.Clear, EndColor = Palette.Accent }),
            markTarget = mark,
            audioSource = GalaxyScene.AddHum(owner, Sounds.ShipEngine, 0),
            easing = Ease.InOutSine,
            positionOffset = new Vector3(1, 2, -7),
            cameraOffset = new Vector3(0, 38, -2),
            spriteFill = ring.Add(new MeshView(FuelRing, fuel)),
            navigationPlayerShip = owner.Add(new NavigationPlayerShip { markerNavigation = EdgeMarkerLayout.ForSystem }),
        });
    }
}
