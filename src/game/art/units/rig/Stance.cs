namespace Varnholt;

/// <summary>How a weapon is held and used. Hands are placed on the torso, except a left hand that holds the weapon too.</summary>
internal sealed record Stance(Motion Attack, Pose Right, Pose Left)
{
    private static readonly Pose HandAtRest = new(new(-0.6f, -0.08f, 0.16f));

    public static Stance Rifle { get; } =
        new(AttackMotions.Shot, new(new(0.2f, 0.2f, 0.4f)), new(new(-0.05f, -0.05f, 0.27f))) { IsTwoHanded = true, Twist = 28 };

    public static Stance Cannon { get; } =
        new(AttackMotions.Blast, new(new(0.3f, 0.02f, 0.3f)), new(new(-0.16f, 0.16f, 0.26f))) { IsTwoHanded = true, Twist = 26 };

    public static Stance Pistol { get; } = new(AttackMotions.Shot, new(new(0.4f, 0.3f, 0.66f)), HandAtRest) { Twist = -14 };

    public static Stance Launcher { get; } = new(AttackMotions.Blast, new(new(0.6f, 0.42f, 0.44f)), HandAtRest);

    public static Stance Club { get; } =
        new(AttackMotions.Smash, new(new(0.74f, 0.05f, 0.34f), new(-58, 14, 0)), new(new(-0.46f, 0.08f, 0.52f), new(0, -24, 0)));

    public static Stance Pole { get; } =
        new(AttackMotions.Sweep, new(new(0.32f, 0, 0.24f), new(-24, -20, 0)), new(new(0, 0, 0.4f))) { IsTwoHanded = true, Twist = 24 };

    public static Stance Staff { get; } = new(AttackMotions.Point, new(new(0.6f, 0.16f, 0.36f), new(-80, 0, 0)), HandAtRest);

    public static Stance Blades { get; } = Paired(AttackMotions.Slash, new(new(0.56f, 0.04f, 0.36f), new(-22, 14, 0)));

    public static Stance Fists { get; } = Paired(AttackMotions.Punch, new(new(0.72f, 0.02f, 0.4f), new(-8, -6, 0)));

    public bool IsTwoHanded { get; private init; }

    public bool IsPaired { get; private init; }

    /// <summary>Degrees by which the chest turns to bring the left shoulder forward.</summary>
    public float Twist { get; private init; }

    public static Stance Paired(Motion attack, Pose right) => new(attack, right, right.Mirrored) { IsPaired = true };

    /// <summary>For a creature or machine whose weapon is a part of its body.</summary>
    public static Stance Mounted(Motion attack, Vector3 position) => new(attack, new(position), new(position));
}
