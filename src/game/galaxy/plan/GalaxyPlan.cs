/*
 * Holds the fixed layout of the galaxy as plain data: chapter labels, star systems, their planets
 * and the links between them. Of finds a system by id through a dictionary built once from
 * Systems, and NeighboursOf works out links in both directions by scanning the same list.
 * FreeSpots reads the planets and neighbours to keep its places clear, so moving a planet or a
 * system, or changing a link, also shifts the spots it hands out.
 */
using static Varnholt.PlanetLook;

namespace Varnholt;

/// <summary>The shipped galaxy.</summary>
public static class GalaxyPlan
{
    /// <summary>Where each chapter's label stands, and the colour of the cloud round its systems.</summary>
    public static IReadOnlyList<(int Chapter, Vector3 LabelPosition, Color Color)> Stars { get; } =
    [
        (1, new(-235, 0, -108), Color.Hex(0x20a8c8)),
        (2, new(225, 0, -75), Color.Hex(0xe8581c)),
        (3, new(75, 0, 158), Color.Hex(0x8868ff)),
    ];

    /// <summary>
    /// Each entry begins with its id, X and Z; each planet with its look, radius, orbit and
    /// bearing. Mission ids run from 1 to 21 and each stands on one planet; a planet without one
    /// keeps 0 and gets no marker plate in FreeSpots. Belts lie where no planet's radius reaches
    /// them. Neighbouring orbits may be closer than the planets' radii, as 26 and 29 are in system
    /// 211, so there the bearings, 170 and 315, keep the planets apart.
    /// </summary>
    public static IReadOnlyList<SystemPlan> Systems { get; } =
    [
        new(111, -230, -30)
        {
            // The belt at 20 fits between the desert planet, which reaches out to 16.5 + 2 = 18.5,
            // and the azure giant, which begins at 25 - 2.8 = 22.2. A new radius, orbit or belt
            // needs the same sum. The links to 112 and 113 are named here and not repeated there,
            // because NeighboursOf looks from both ends.
            Star = Color.Hex(0xffb43c), Nebula = Color.Hex(0x0c3c6c), SecondNebula = Color.Hex(0x341858), Belt = 20, Links = [112, 113],
            Planets =
            [
                new(Temperate, 2.3f, 12, 255, MissionId: 1) { HasMoon = true },
                new(Desert, 2, 16.5f, 105, MissionId: 2),
                new(AzureGiant, 2.8f, 25, 243) { HasRings = true },
                new(Jungle, 2.2f, 27.5f, 335, MissionId: 3),
            ],
        },
        new(112, -185, 62)
        {
            Star = Color.Hex(0xf4e070), Nebula = Color.Hex(0x0a4c44), SecondNebula = Color.Hex(0x10305c), Belt = 28.5f, Links = [113],
            Planets =
            [
                new(Barren, 1.1f, 9, 150),
                new(Jungle, 2.5f, 14, 245, MissionId: 4) { HasMoon = true },
                new(Toxic, 2.2f, 19, 100, MissionId: 5),
                new(AmberGiant, 3, 24, 325) { HasRings = true },
            ],
        },
        new(113, -105, -82)
        {
            Star = Color.Hex(0x58a8ff), StarRadius = 4, Nebula = Color.Hex(0x142c78), SecondNebula = Color.Hex(0x0c3c50),
            Belt = 10.5f, Links = [211],
            Planets =
            [
                new(Barren, 2, 16, 280, MissionId: 6) { HasMoon = true },
                new(Toxic, 2.7f, 21, 110, MissionId: 7),
                new(VioletGiant, 2.9f, 27, 205) { HasRings = true },
            ],
        },
        new(211, 15, -38)
        {
            Star = Color.Hex(0xff8828), Nebula = Color.Hex(0x5c2410), SecondNebula = Color.Hex(0x38143c), Belt = 22, Links = [212, 213],
            Planets =
            [
                new(Desert, 2.1f, 13, 265, MissionId: 8),
                new(Volcanic, 2.3f, 17.5f, 15, MissionId: 9) { HasMoon = true },
                new(Barren, 2, 26, 170, MissionId: 10),
                new(AmberGiant, 3, 29, 315) { HasRings = true },
            ],
        },
        new(212, 95, -122)
        {
            Star = Color.Hex(0xffd088), StarRadius = 2.6f, Nebula = Color.Hex(0x543410), SecondNebula = Color.Hex(0x48141c),
            Belt = 18.5f, Links = [213],
            Planets =
            [
                new(Volcanic, 1.2f, 8, 200),
                new(Volcanic, 2.4f, 13.5f, 290, MissionId: 11),
                new(Desert, 2.4f, 24, 95, MissionId: 12) { HasMoon = true },
                new(Barren, 1.6f, 28, 225) { HasRings = true },
            ],
        },
        new(213, 160, -8)
        {
            Star = Color.Hex(0xff4824), StarRadius = 4.8f, Nebula = Color.Hex(0x601418), SecondNebula = Color.Hex(0x40200c),
            Belt = 11.5f, Links = [311],
            Planets =
            [
                new(Desert, 2, 17, 235, MissionId: 13) { HasMoon = true },
                new(Volcanic, 2.8f, 22, 80, MissionId: 14),
                new(AmberGiant, 3.2f, 28, 140) { HasRings = true },
            ],
        },
        new(311, 85, 88)
        {
            Star = Color.Hex(0xa8dcff), StarRadius = 2.6f, Nebula = Color.Hex(0x184468), SecondNebula = Color.Hex(0x242c68),
            Belt = 21.5f, Links = [312],
            Planets =
            [
                new(Frozen, 2.2f, 12.5f, 120, MissionId: 15) { HasMoon = true },
                new(Crystal, 2, 17, 260, MissionId: 16),
                new(Frozen, 2.4f, 26, 345, MissionId: 17),
                new(AzureGiant, 3, 29, 205) { HasRings = true },
            ],
        },
        new(312, 205, 148)
        {
            Star = Color.Hex(0x60f0e0), Nebula = Color.Hex(0x0c4858), SecondNebula = Color.Hex(0x382070), Belt = 29, Links = [313],
            Planets =
            [
                new(Crystal, 1.2f, 9.5f, 40),
                new(Crystal, 2.3f, 14, 270, MissionId: 18),
                new(Frozen, 1.6f, 19, 180) { HasRings = true },
                new(Crystal, 2.5f, 24, 90, MissionId: 19) { HasMoon = true },
            ],
        },
        new(313, 290, 72)
        {
            Star = Color.Hex(0xb468ff), StarRadius = 3.6f, Nebula = Color.Hex(0x401470), SecondNebula = Color.Hex(0x14205c), Belt = 10,
            Planets =
            [
                new(Frozen, 2.1f, 15.5f, 280, MissionId: 20),
                new(Crystal, 2.9f, 21, 100, MissionId: 21) { HasMoon = true },
                new(VioletGiant, 3.2f, 28, 200) { HasRings = true },
            ],
        },
    ];

    /// <summary>
    /// Static initialisers run in the order they are written, so this must stay below Systems,
    /// which would still be null otherwise. Two systems with the same id make ToDictionary throw,
    /// and then the whole class fails to load.
    /// </summary>
    private static Dictionary<int, SystemPlan> ById { get; } = Systems.ToDictionary(system => system.Id);

    /// <summary>
    /// An id that is not in Systems throws KeyNotFoundException, so callers must pass one that
    /// exists. For system 112, NeighboursOf below yields 111, which names 112, and 113, which 112
    /// names itself. Each neighbour comes once, in the order of Systems, even if both sides were to
    /// name the link.
    /// </summary>
    public static SystemPlan Of(int systemId) => ById[systemId];

    /// <summary>The systems that are linked to one, whichever of the two names the link.</summary>
    public static IEnumerable<SystemPlan> NeighboursOf(SystemPlan system) =>
        Systems.Where(other => system.Links.Contains(other.Id) || other.Links.Contains(system.Id));
}
