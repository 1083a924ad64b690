using System.Security.Cryptography;

namespace Varnholt;

/// <summary>A table as the build packed it: its file under the resources, its length in bytes and the SHA-256 of its bytes.</summary>
public readonly record struct BuiltTable(string File, long Length, string Sha256)
{
    public bool Matches(byte[] bytes) =>
        bytes.LongLength == Length && Convert.ToHexString(SHA256.HashData(bytes)).Equals(Sha256, StringComparison.Ordinal);
}

/// <summary>
/// Every table that this build packed, as it packed them. The build writes the list (BuiltTables.g.cs, from Varnholt.Game.csproj),
/// so that a table edited and built again is the build's, and one changed after the build is not.
/// </summary>
public static partial class BuiltTables
{
    public static IReadOnlyList<BuiltTable> All => Packed;
}
