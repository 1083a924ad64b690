using System.Security.Cryptography;

namespace Varnholt;

/// <summary>A file as the build packed it: its path under the resources, its length in bytes and the SHA-256 of its bytes.</summary>
public readonly record struct BuiltFile(string File, long Length, string Sha256)
{
    /// <summary>Whether it is one of the tables that the saves are held against.</summary>
    public bool IsTable => File.StartsWith("Data/", StringComparison.Ordinal) && File.EndsWith(".csv", StringComparison.Ordinal);

    public bool Matches(byte[] bytes) =>
        bytes.LongLength == Length && Convert.ToHexString(SHA256.HashData(bytes)).Equals(Sha256, StringComparison.Ordinal);
}

/// <summary>
/// Every file that this build packed, as it packed them. The build writes the list (BuiltFiles.g.cs, from Varnholt.Game.csproj), so
/// that a file edited and built again is the build's, and one changed after the build is not.
/// </summary>
public static partial class BuiltFiles
{
    public static IReadOnlyList<BuiltFile> All => Packed;

    public static IEnumerable<BuiltFile> Tables => Packed.Where(file => file.IsTable);
}
