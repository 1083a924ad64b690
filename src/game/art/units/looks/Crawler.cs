/*
 * Turns a stance, a weapon, two colours and a torso callback into a complete UnitLook but for the
 * head, with leg lengths, foot places and ground radius all worked out from the reach.
 */
namespace Varnholt;

/// <summary>The many-legged frame that bugs, shardlings and walking guns share.</summary>
internal static class Crawler
{
    /// <summary>A low body on pairs of pointed legs, whose feet stand the given reach from its middle.</summary>
    public static UnitLook Of(Stance stance, WeaponLook weapon, Color shell, Color joints, int pairs, float reach,
        Action<MeshBuilder> body)
    {
        // Together longer than the way from hip to foot, so the knee stays bent. At a reach of 0.9
        // they make 1.36, against about 0.85 from a hip 0.58 high.
        var (upper, lower) = (reach * 0.55f, reach * 0.4f + 0.5f);
        return new UnitLook
        {
            Stance = stance,
            Weapon = weapon,
            Debris = shell,
            Gait = Gait.Scuttle,
            Height = 1.3f,
            Radius = reach * 0.72f,
            HipHeight = 0.58f,
            Neck = new(0, 0, 0.42f),
            Face = (new(0, 0.72f, 0.3f), 1.7f),
            Torso = new Mesh(body),
            Leg = new Limb(
                new Mesh(b => b.Rod(default, Vector3.UnitY * -upper, 0.055f, joints, endRadius: 0.07f, sides: 5)),
                upper,
                new Mesh(b => b
                    .Rod(new(0, -0.08f, 0), new(0, 0.14f, 0), 0.1f, shell, endRadius: 0, sides: 4)
                    .Rod(new(0, -0.08f, 0), Vector3.UnitY * -lower, 0.1f, shell, endRadius: 0.015f, sides: 4)),
                lower),
            Legs = [.. Enumerable.Range(0, pairs).Select(pair => LegAt(float.Lerp(48, 138, pair / (pairs - 1f)), reach))],
        };
    }

    /// <summary>
    /// Angles turn from straight ahead, and only one side is listed. Three pairs stand at 48, 93
    /// and 138 degrees; the spread divides by pairs - 1, so there must be two or more.
    /// </summary>
    private static (Vector3 Hip, Vector3 Foot) LegAt(float degrees, float reach)
    {
        var outwards = Rotations.Euler(0, degrees, 0).Rotate(Vector3.UnitZ);
        return (outwards * 0.28f, outwards * reach);
    }
}
