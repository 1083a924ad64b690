using System.Buffers.Binary;
using System.Text;

namespace Varnholt.MQVSDK;

/// <summary>Texts that each follow their length, which is two bytes with the high one first.</summary>
internal static class PrefixedRecords
{
    /// <exception cref="ArgumentException">A record runs past the end, or a signed length is negative.</exception>
    public static IEnumerable<string> Read(byte[] bytes, bool signedLength)
    {
        for (int offset = 0; offset < bytes.Length;)
        {
            int length = BinaryPrimitives.ReadUInt16BigEndian(bytes.AsSpan(offset));
            yield return Encoding.UTF8.GetString(bytes, offset + 2, signedLength ? (short)length : length);
            offset += length + 2;
        }
    }
}
