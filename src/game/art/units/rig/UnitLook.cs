namespace Varnholt;

/// <summary>All that makes one kind of unit look like itself. Lengths are before <see cref="Scale"/>.</summary>
internal sealed record UnitLook
{
    public required Mesh Torso { get; init; }

    public required WeaponLook Weapon { get; init; }

    public required Stance Stance { get; init; }

    /// <summary>The colour of what is left when it bursts.</summary>
    public required Color Debris { get; init; }

    /// <summary>A hero's accent colour, which turns red with its cyan lamps when it fights on the enemy side.</summary>
    public Color? HeroAccent { get; init; }

    public Gait Gait { get; init; }

    public float Scale { get; init; } = 1;

    public float Height { get; init; } = 2.25f;

    public float Radius { get; init; } = 0.55f;

    public float HipHeight { get; init; } = 0.95f;

    public Mesh? Hips { get; init; }

    public Mesh? Head { get; init; }

    public Vector3 Neck { get; init; } = new(0, 0.7f, 0.02f);

    /// <summary>Carried in the left hand.</summary>
    public Mesh? Shield { get; init; }

    public Limb? Arm { get; init; }

    /// <summary>The right shoulder, on the torso.</summary>
    public Vector3 Shoulder { get; init; }

    public Limb? Leg { get; init; }

    public Mesh? Foot { get; init; }

    /// <summary>The right leg of each pair: where it joins the hips and where its foot stands.</summary>
    public (Vector3 Hip, Vector3 Foot)[] Legs { get; init; } = [];

    /// <summary>A part of the torso that keeps turning about its own y axis.</summary>
    public (Mesh Mesh, Pose Pose, float TurnsPerSecond)? Rotor { get; init; }

    /// <summary>The middle and the height of what a portrait shows.</summary>
    public (Vector3 Target, float Height) Face { get; init; } = (new(0, 1.74f, 0.05f), 1.25f);

    public Framing Portrait => new(Face.Target * Scale, Face.Height * Scale, Yaw: -18, Pitch: Gait == Gait.Scuttle ? 16 : 6);

    public Framing Figure => new(new Vector3(0, Height * Scale / 2, 0), MathF.Max(Height * 1.4f, Radius * 3.6f) * Scale, Yaw: -30);
}
