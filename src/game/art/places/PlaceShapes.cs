/*
 * Adds ready-made furniture and floor marks to a mesh builder and returns it, so that calls can be
 * chained. Random variation comes only from the dice passed in, so an added, removed or reordered
 * draw changes whatever is built later from the same dice.
 */
namespace Varnholt;

/// <summary>Shapes that more than one place uses. Each stands on the point it is given.</summary>
public static class PlaceShapes
{
    /// <summary>
    /// Angles in degrees: a quarter turn about z lays an upright shape along x.
    /// </summary>
    public static readonly Vector3 AlongX = new(0, 0, 90);
    /// <summary>
    /// Tips a floor shape's upper side towards -z, where the camera is.
    /// </summary>
    public static readonly Vector3 FacingRoom = new(-90, 0, 0);

    public static MeshBuilder Crate(this MeshBuilder b, Vector3 foot, float size, Color body, Color band, float turn = 0)
    {
        // Scaling by size makes the numbers below fractions of the crate, which spans about -0.5
        // to 0.5. Half the size lifts it onto its foot.
        using (b.At(foot + new Vector3(0, size / 2, 0), new Vector3(0, turn, 0), new Vector3(size)))
        {
            return b.Box(default, new(0.96f), body, bevel: 0.09f)
                .BothSides(side => side.Box(new(0.3f, 0, 0), new(0.13f, 1.02f, 1.02f), band, bevel: 0.05f))
                .Slab(new(0, 0.14f, -0.48f), new(0.26f, 0.12f, 0.03f), body.Shade(1.5f));
        }
    }

    /// <summary>
    /// The stripe and rims are wider than the body, so their surfaces don't coincide with it and
    /// flicker.
    /// </summary>
    public static MeshBuilder Drum(this MeshBuilder b, Vector3 foot, Color body, Paint stripe) => b
        .Cylinder(foot + new Vector3(0, 0.55f, 0), 0.42f, 1.1f, body)
        .Cylinder(foot + new Vector3(0, 0.72f, 0), 0.44f, 0.14f, stripe)
        .Cylinder(foot + new Vector3(0, 1.1f, 0), 0.46f, 0.08f, body.Shade(0.6f))
        .Cylinder(foot + new Vector3(0, 0.06f, 0), 0.46f, 0.12f, body.Shade(0.6f));

    /// <summary>
    /// Sunk so that it looks embedded: a vertical radius of 1 reaches from about -0.6 to 1.4.
    /// </summary>
    public static MeshBuilder Rock(this MeshBuilder b, Vector3 foot, Vector3 radii, Color color, Dice dice) =>
        b.Ellipsoid(foot + new Vector3(0, radii.Y * 0.4f, 0), radii, color.Shade(dice.Range(0.85f, 1.15f)),
            new(0, dice.Range(0f, 360f), 12), 0);

    public static MeshBuilder Crystal(this MeshBuilder b, Vector3 foot, float height, Paint paint, Vector3 lean = default)
    {
        float radius = height * 0.13f + 0.05f;
        // Starts 0.2 below the foot, so a leaning crystal shows no gap at the floor.
        return b.Lathe(foot, [new(radius * 0.7f, -0.2f), new(radius, height * 0.7f), new(0, height)], paint, lean, sides: 5);
    }

    /// <summary>One tall crystal with smaller ones leaning away round it.</summary>
    public static MeshBuilder Cluster(this MeshBuilder b, Vector3 foot, float height, Paint tall, Paint small, Dice dice)
    {
        b.Crystal(foot, height, tall, new(dice.Range(-8f, 8f), 0, dice.Range(-8f, 8f)));
        for (int i = 0; i < 5; i++)
        {
            // Steps of 72 degrees with up to 40 added keep neighbours at least 32 degrees apart.
            float turn = i * 72 + dice.Range(0f, 40f);
            var offset = Rotations.Euler(0, turn, 0).Rotate(new Vector3(0, 0, height * 0.12f));
            // The same turn sets both place and lean, so each crystal tips outwards.
            b.Crystal(foot + offset, height * dice.Range(0.3f, 0.6f), small, new(dice.Range(18f, 36f), turn, 0));
        }

        return b;
    }

    /// <summary>A row of slanted warning stripes across the floor at x = 0.</summary>
    public static MeshBuilder Chevrons(this MeshBuilder b, Paint paint) =>
        b.Repeat(12, new(0, 0, 0.82f), row => row.Plane(new(0.5f, 0.012f, -4.5f), new(0.62f, 0.3f), paint, new(0, -35, 0)));

    /// <summary>
    /// Five bars 0.26 apart run from -0.52 to 0.52, which centres them; a new count needs a new
    /// start.
    /// </summary>
    public static MeshBuilder Grille(this MeshBuilder b, Vector3 centre, Paint paint) =>
        b.Repeat(5, new(0, 0, 0.26f), row => row.Plane(centre + new Vector3(0, 0.01f, -0.52f), new(1.3f, 0.11f), paint));

    /// <summary>A ring of equal dashes on the floor.</summary>
    public static MeshBuilder DashedRing(this MeshBuilder b, float radius, float width, int dashes, Paint paint) =>
        b.Around(dashes, dash => dash.Plane(new(0, 0.014f, radius), new(MathF.Tau * radius / dashes * 0.6f, width), paint));
}
