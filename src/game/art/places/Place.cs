namespace Varnholt;

/// <summary>
/// The look of one chapter's battles. A room runs along +x from its origin; the squad walks between the two kerbs,
/// the camera looks on from -z, and the back wall is a row of bays.
/// </summary>
public abstract class Place
{
    public const float BayWidth = 4;
    public const float WalkableHalfWidth = 5;
    public const float WallZ = 6.6f;
    public const float WallHeight = 7;

    private const float TileSize = 2;

    private readonly Dictionary<Scenery, (Mesh Ground, Mesh Standing)> _meshes = [];

    public abstract Lighting Lighting { get; }

    public abstract Backdrop Backdrop { get; }

    /// <summary>The z of the floor's edge nearest the camera.</summary>
    protected abstract float FloorFront { get; }

    protected abstract Color Grout { get; }

    /// <summary>Puts the room's meshes, lamps and drifting motes under the object.</summary>
    public void Dress(SceneObject room, Scenery scenery)
    {
        if (!_meshes.TryGetValue(scenery, out var meshes))
        {
            _meshes[scenery] = meshes = (new Mesh(b => BuildGround(b, scenery)), new Mesh(b => BuildStanding(b, scenery)));
        }

        new SceneObject("Ground", room).Add(new MeshView(meshes.Ground) { CastsShadow = false });
        new SceneObject("Furniture", room).Add(new MeshView(meshes.Standing));
        foreach (var (index, bay) in scenery.Bays.Index())
        {
            if (bay.Lamp is { } color)
            {
                var lamp = new SceneObject("Lamp", room) { LocalPosition = BayOrigin(index) + new Vector3(0, 1.8f, -2.2f) };
                lamp.Add(new PointLight { Color = color, Intensity = 0.9f, Range = 7 });
            }
        }

        var motes = Motes();
        (motes.Loops, motes.FadeIn, motes.Area) = (true, 0.3f, new Vector3(scenery.Length / 2, 1.5f, 7));
        new SceneObject("Motes", room) { LocalPosition = new Vector3(scenery.Length / 2, 1.8f, 0) }.Add(motes);
    }

    protected abstract Color TileColor(Vector3 centre, Dice dice);

    /// <summary>One bay's stretch of whatever runs the length of the floor, about its middle on the centre line.</summary>
    protected abstract void Trim(MeshBuilder b, Dice dice);

    /// <summary>One bay's wall and left pillar, about the foot of the wall's middle.</summary>
    protected abstract void Wall(MeshBuilder b, Bay bay, Dice dice);

    /// <summary>Low things between the camera and the fight, about the middle of one bay on the centre line.</summary>
    protected abstract void Foreground(MeshBuilder b, Dice dice);

    /// <summary>The mark across the floor where a room begins.</summary>
    protected abstract void Threshold(MeshBuilder b);

    protected abstract ParticleEmitter Motes();

    private static Vector3 BayOrigin(int index) => new((index + 0.5f) * BayWidth, 0, WallZ);

    private void BuildGround(MeshBuilder b, Scenery scenery)
    {
        var dice = scenery.NewDice();
        LayTiles(b, scenery.Length, dice);
        Threshold(b);
        foreach (var (index, bay) in scenery.Bays.Index())
        {
            using (b.At(BayOrigin(index) with { Z = 0 }))
            {
                Trim(b, dice);
            }

            using (b.At(BayOrigin(index)))
            {
                Wall(b, bay, dice);
            }
        }

        using (b.At(new Vector3(scenery.Length / 2, 0, 0)))
        {
            scenery.Inlay?.Invoke(b);
        }
    }

    private void LayTiles(MeshBuilder b, float length, Dice dice)
    {
        const float Seam = 0.06f;
        for (float z = FloorFront; z < WallZ - 1; z += TileSize)
        {
            b.Plane(new(length / 2, -0.03f, z), new(length, Seam * 2), Grout);
            for (float x = 0; x < length; x += TileSize)
            {
                var centre = new Vector3(x + TileSize / 2, -0.03f, z + TileSize / 2);
                b.Box(centre, new(TileSize - Seam, 0.06f, TileSize - Seam), TileColor(centre, dice), bevel: 0, taper: 0.965f);
                b.Plane(centre with { X = x }, new(Seam * 2, TileSize), Grout);
            }
        }
    }

    private void BuildStanding(MeshBuilder b, Scenery scenery)
    {
        var dice = scenery.NewDice();
        foreach (var (index, bay) in scenery.Bays.Index())
        {
            using (b.At(BayOrigin(index)))
            {
                bay.Shapes(b, dice);
            }

            using (b.At(BayOrigin(index) with { Z = 0 }))
            {
                Foreground(b, dice);
            }
        }

        foreach (var obstacle in scenery.Obstacles)
        {
            using (b.At(obstacle.Position, new Vector3(0, dice.Range(-20f, 20f), 0)))
            {
                obstacle.Prop.Shapes(b, dice);
            }
        }
    }
}
