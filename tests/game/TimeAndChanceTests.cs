/*
 * Reads the member references in the compiled game assembly and fails if one names a framework
 * clock or random generator, so that time and chance stay under the tests' control.
 */
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;

namespace Varnholt.Tests;

public class TimeAndChanceTests
{
    /// <summary>
    /// Prefixes of "Type.Member": "Stopwatch." bans the whole type, and "Random..ctor" is a
    /// constructor, whose metadata name is ".ctor".
    /// </summary>
    private static readonly string[] Forbidden =
    [
        "DateTime.get_Now", "DateTime.get_UtcNow", "DateTime.get_Today", "DateTimeOffset.get_Now", "DateTimeOffset.get_UtcNow",
        "TimeProvider.get_System", "Environment.get_TickCount", "Stopwatch.", "Random..ctor", "Random.get_Shared",
    ];

    [Fact]
    public void The_game_has_no_clock_or_generator_of_its_own()
    {
        using var assembly = new PEReader(File.OpenRead(typeof(VarnholtGame).Assembly.Location));
        var metadata = assembly.GetMetadataReader();
        var used =
            from handle in metadata.MemberReferences
            let member = metadata.GetMemberReference(handle)
            where member.Parent.Kind == HandleKind.TypeReference
            let type = metadata.GetTypeReference((TypeReferenceHandle)member.Parent)
            select $"{metadata.GetString(type.Name)}.{metadata.GetString(member.Name)}";

        // Shows that the query finds real references, since an empty list would pass the next
        // check.
        Assert.Contains("WallClock.get_Now", used);
        Assert.DoesNotContain(used, name => Forbidden.Any(name.StartsWith));
    }
}
