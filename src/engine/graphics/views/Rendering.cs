using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Where a host asks for the 3D picture, and the settings that it honours in drawing it.</summary>
public static class Rendering
{
    public const int BestQuality = 3;

    private static readonly Lighting DefaultLighting = new();
    private static readonly List<Shot> Shots = [];
    private static readonly List<Camera> Cameras = [];
    private static int _collection;

    /// <summary>Set by a host that draws. While it is off, particles and trails are not simulated.</summary>
    public static bool IsActive { get; set; }

    /// <summary>At level 0 shadows and anti-aliasing are left out.</summary>
    public static int QualityLevel { get; set; } = BestQuality;

    /// <summary>An upper limit on frames a second; 0 or less leaves it to the display.</summary>
    public static int TargetFrameRate { get; set; }

    public static bool AntiAliasing { get; set; } = true;

    public static bool VerticalSync { get; set; } = true;

    /// <summary>One shot for each camera that shows, in drawing order. They are valid until the next call.</summary>
    public static ReadOnlySpan<Shot> Collect()
    {
        ModelPanel.ClaimVisuals(++_collection);
        SortCameras();
        var lighting = DefaultLighting;
        var count = 0;
        foreach (var camera in Cameras)
        {
            lighting = camera.Lighting ?? lighting;
            count = camera.Backdrop is null ? count : 0;
            if (Shots.Count == count)
            {
                Shots.Add(new Shot());
            }

            Fill(Shots[count++], camera, lighting);
        }

        return CollectionsMarshal.AsSpan(Shots)[..count];
    }

    private static void SortCameras()
    {
        Cameras.Clear();
        foreach (var camera in Camera.Running)
        {
            var place = Cameras.Count;
            while (place > 0 && Cameras[place - 1].Order > camera.Order)
            {
                place--;
            }

            Cameras.Insert(place, camera);
        }
    }

    private static void Fill(Shot shot, Camera camera, Lighting lighting)
    {
        shot.Begin(camera.Lens, Display.Height, lighting, camera.Backdrop);
        foreach (var visual in Visual.Shown)
        {
            if (visual.StagedIn != _collection && (camera.LayerMask & (1 << visual.Owner.Layer)) != 0)
            {
                visual.Draw(shot);
            }
        }

        shot.End();
    }
}
