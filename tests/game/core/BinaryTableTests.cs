/*
 * Round-trips a small marked class through the serializer's two forms, a binary stream and a data
 * object, and pins the first bytes of the stream. A second test feeds in malformed input and
 * expects exceptions, with exact messages for a bad tag and a bad version.
 */
namespace Varnholt.Tests;

public class BinaryTableTests
{
    [Fact]
    public void MarkedFieldsSurviveBothForms()
    {
        // The marked text, flag, numbers and ratio differ from the defaults in Sample, so a field
        // that was not loaded shows up in the comparison.
        var source = new Sample { kind = UnitClass.Heavy, text = "é", flag = true, numbers = [1, -2], ratio = 0.5f };
        var stream = new MemoryStream();
        var loaded = new Sample();

        Serializer.Save(source, new BinaryWriter(stream));
        // Reads from a new stream over the written bytes, because the first stream's position
        // stands at its end.
        Serializer.Load(loaded, new BinaryReader(new MemoryStream(stream.ToArray())));

        // The bytes open with 5, the number of marked fields, as a little-endian integer, followed
        // by the name k behind its length. A change here would alter the stored format.
        Assert.Equal([5, 0, 0, 0, 1, (byte)'k', 0, 3, 0, 0, 0], stream.ToArray()[..11]);
        Assert.Equivalent(source, loaded, strict: true);
        Assert.Equivalent(source, Serializer.FromData(typeof(Sample), Serializer.ToData(source)), strict: true);
    }

    [Fact]
    public void RefusesWhatTheFormatCannotHold()
    {
        var badTag = Assert.Throws<InvalidDataException>(() => Serializer.ReadValue(new BinaryReader(new MemoryStream([9]))));
        // The four bytes are the little-endian number 2, which the message reports as the version.
        var badVersion = Assert.Throws<InvalidDataException>(() => UnitsDB.Instance.Load(new MemoryStream([2, 0, 0, 0])));

        Assert.Equal("Unexpected data type: 9", badTag.Message);
        Assert.Equal("Varnholt.UnitsDB: data file has wrong version(2), expected: 1", badVersion.Message);
        Assert.Throws<InvalidDataException>(() => Serializer.SetData(new Sample(), []));
        Assert.Throws<ArgumentException>(() => Serializer.WriteValue(new BinaryWriter(Stream.Null), null));
    }

    private sealed class Sample
    {
        [Data(name = "k", code = 1)]
        public UnitClass kind;

        [Data(name = "t", code = 2)]
        public string text = "";

        [Data(name = "f", code = 3)]
        public bool flag;

        [Data(name = "n", code = 4)]
        public int[] numbers = [];

        [Data(name = "r", code = 5)]
        public float ratio;
    }
}
