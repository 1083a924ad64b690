/*
 * Times update and drawing together in a scene that is built by hand instead of being reached
 * through the game. Run opens the window, builds the floor with its camera, the HUD and the
 * troopers, and calls Measure twice: the first result is dropped as a warm-up, and the second is
 * printed as a median, a 95% mark and bytes per frame.
 */
using System.Diagnostics;

namespace Varnholt.Playtest;

/// <summary>Times whole frames of a lit floor with 25 running and shooting troopers and a HUD, in a real window of 1280x720.</summary>
internal static class PictureBench
{
    private const int Troopers = 25;
    private const int WarmUpFrames = 90;
    private const int Frames = 200;

    public static void Run()
    {
        using var install = new Install();
        install.Run(() =>
        {
            var player = new Player();
            player.OpenWindow();
            Rendering.VerticalSync = false;
            BuildFloor();
            BuildHud();
            var troopers = Enumerable.Range(0, Troopers).Select(BuildTrooper).ToArray();
            Measure(player, troopers, WarmUpFrames);
            var (times, bytes) = Measure(player, troopers, Frames);
            // Measure returns the times sorted, so entries 100 and 190 of the 200 are the median
            // and the 95% mark.
            var (median, slow) = (times[Frames / 2], times[Frames * 95 / 100]);
            Console.WriteLine($"picture: median {median:F1} ms, 95% under {slow:F1} ms, {bytes} bytes a frame");
        });
    }

    private static (double[] SortedTimes, long BytesPerFrame) Measure(Player player, UnitModel[] troopers, int frames)
    {
        var times = new double[frames];
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < frames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            // One trooper attacks in each frame and the same one again 25 frames later, which
            // spreads the shots evenly over the frames.
            troopers[frame % Troopers].Attack();
            player.Step();
            player.Draw();
            times[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        var bytes = (GC.GetAllocatedBytesForCurrentThread() - allocated) / frames;
        Array.Sort(times);
        return (times, bytes);
    }

    private static void BuildFloor()
    {
        var eye = new SceneObject("Camera") { Position = new Vector3(0, 12, -13) };
        eye.Face(Vector3.Zero);
        eye.Add(new Camera { FieldOfView = 38, Lighting = new Lighting { FogStart = 18, FogEnd = 60 }, Backdrop = new Backdrop() });
        // 240 tiles, 20 by 12, at steps of 2 with a side of 1.96, which leaves gaps of 0.04.
        var tiles = new Mesh(b => b.Repeat(20, Vector3.UnitX * 2, row => row.Repeat(12, Vector3.UnitZ * 2, tile => tile
            .Box(new(-19, -0.1f, -8), new(1.96f, 0.2f, 1.96f), Color.Hex(0x3c4866)))));
        new SceneObject("Floor").Add(new MeshView(tiles) { CastsShadow = false });
    }

    private static void BuildHud()
    {
        var cards = Enumerable.Range(1, 5).Select(id => Kit.Panel(Kit.Icon(Portraits.Of(id), 90)));
        Kit.Layer(null, "Hud", 0, Kit.TopBar(Kit.BackButton()), Layouts.Row([.. cards]).At(Anchor.Bottom, 0, 14));
    }

    private static UnitModel BuildTrooper(int number)
    {
        int[] kinds = [11, 13, 1021, 1022, 8];
        // There are five kinds and five troopers to a row, so each column is of one kind.
        var kind = kinds[number % kinds.Length];
        var trooper = UnitModels.BuildArmed(kind);
        // Number 7 stands at x = 2 * 3.2 - 6.4 = 0 and z = 1 * 2.2 - 4 = -1.8.
        trooper.Owner.Position = new Vector3(number % 5 * 3.2f - 6.4f, 0, number / 5 * 2.2f - 4);
        trooper.Owner.Turn(0, number % 5 < 2 ? 90 : -90, 0);
        trooper.Speed = number % 2 * 4;

        var flash = CombatEffects.MuzzleFlash(kind);
        flash.SetParent(trooper.Owner.GetInChildren<WeaponModel>()!.Muzzle);
        trooper.Struck.Add(() =>
        {
            // Switched off first, so that a flash still on from the last shot starts again.
            flash.SetActive(false);
            flash.SetActive(true);
        });
        return trooper;
    }
}
