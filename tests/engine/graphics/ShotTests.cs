namespace Varnholt.Tests;

public sealed class ShotTests
{
    [Fact]
    public void LooseGeometryTakesNoNewRoomWhenItsMaterialsComeInAnotherOrder()
    {
        Material[] materials = [Material.Light(Color.White), Material.Light(Color.Black), Material.Light(Color.Hex(0x3c4866))];
        var shot = new Shot();
        var (lens, lighting) = (new Lens(new Vector3(0, 0, -10), Quaternion.Identity, 40, 16 / 9f, 0.1f, 100), new Lighting());

        // One material has many shapes and the others a few; each frame takes the materials in turn from another one.
        void Frame(int first)
        {
            shot.Begin(lens, 720, lighting, null);
            for (int i = 0; i < materials.Length; i++)
            {
                int number = (first + i) % materials.Length;
                for (int shape = 0; shape < (number == 0 ? 400 : 3); shape++)
                {
                    shot.AddBillboard(materials[number], new Vector3(shape % 20, shape / 20, 0), Vector2.One, Color.White);
                }
            }

            shot.End();
        }

        // The first frames may still set up what a frame needs once.
        Frame(first: 0);
        Frame(first: 1);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 2; frame <= 7; frame++)
        {
            Frame(first: frame % materials.Length);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
