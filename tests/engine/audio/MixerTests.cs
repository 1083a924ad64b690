/*
 * Checks how sources keep time and how the mixer adds, limits, stops and places their sounds.
 * Without a current mixer only the frames move playback on; the other tests set a mixer and read
 * its stereo output through Listen.
 */
namespace Varnholt.Tests;

public class MixerTests
{
    private static SoundClip Beep(float seconds = 1) =>
        new("beep", SoundRecipe.Of(0.2f, Tone.Sine(441, seconds).Held(0.001f, 0.001f)));

    private static SoundSource Source(SoundClip clip) => new SceneObject("source").Add(new SoundSource { Clip = clip });

    /// <summary>Steps a frame and mixes a twentieth of a second.</summary>
    private static float[] Listen(SoundClip clip)
    {
        FrameLoop.Step(0.05f);
        // Waits for the samples to be ready, so that the mix below does not depend on how fast
        // they are made.
        clip.Load().Wait();
        var output = new float[2 * SoundMixer.SampleRate / 20];
        SoundMixer.Current!.Mix(output);
        return output;
    }

    /// <summary>
    /// Left samples stand at even places (channel 0) and right ones at odd places (channel 1).
    /// </summary>
    private static float Loudest(float[] output, int channel) => output.Where((_, i) => i % 2 == channel).Max(MathF.Abs);

    [Fact]
    public void Without_a_device_sources_keep_time_and_nothing_is_synthesised() => Fresh.Run(() =>
    {
        var clip = Beep();
        var (once, looping) = (Source(clip), Source(clip));
        looping.Loop = true;
        looping.Pitch = 2;
        once.Play();
        looping.Play();
        var player = new Player { FrameSeconds = 0.1f };
        player.Step(6);
        // Six frames of 0.1 s bring the first to 0.6; at double pitch the other runs 1.2 s, one
        // lap of the 1 s clip and 0.2 more.
        Assert.Equal((0.6, 0.2), (Math.Round(once.PlaybackTime, 3), Math.Round(looping.PlaybackTime, 3)));

        SoundListener.Paused = true;
        player.Step(6);
        // Had time run on during the pause, this source would be at 1.2 s and finished.
        Assert.True(once.IsPlaying);

        SoundListener.Paused = false;
        player.Step(6);
        Assert.Equal((false, true, false), (once.IsPlaying, looping.IsPlaying, clip.IsLoaded));
        looping.Owner.SetActive(false);
        Assert.False(looping.IsPlaying);
    });

    [Theory]
    [InlineData(1, 0.19f, 0.21f)]
    [InlineData(3, 0.59f, 0.61f)]
    [InlineData(40, 0.75f, 0.99f)]
    public void One_shots_add_up_without_clipping_and_stop_without_a_click(int count, float least, float most) => Fresh.Run(() =>
    {
        SoundMixer.Current = new SoundMixer();
        var clip = Beep();
        var source = Source(clip);
        for (var i = 0; i < count; i++)
        {
            source.PlayOverlapping(clip);
        }

        var playing = Listen(clip);
        // Each beep peaks at 0.2, so three reach 0.6, while forty would reach 8 and must be held
        // below 1.
        Assert.InRange(Loudest(playing, 0), least, most);

        source.Stop();
        var stopping = Listen(clip);
        // Compares the last left sample before the stop with the first one after it; the sound has
        // to fade out within this buffer, not break off.
        Assert.InRange(stopping[0] - playing[^2], -0.06f, 0.06f);
        Assert.Equal(0, stopping[^1]);
    });

    [Fact]
    public void A_positional_sound_is_heard_from_its_side_and_fades_with_distance_and_master_volume() => Fresh.Run(() =>
    {
        SoundMixer.Current = new SoundMixer();
        SoundListener.MasterVolume = 0.5f;
        new SceneObject("ears").Add(new SoundListener());
        var clip = Beep();
        var source = Source(clip);
        source.SpatialBlend = 1;
        source.MinDistance = 5;
        source.Owner.Position = new Vector3(10, 0, 0);
        source.Play();

        var output = Listen(clip);
        // Level 0.2, halved by the master volume and halved again at 10 units with a minimum
        // distance of 5, gives 0.05 on the right.
        Assert.InRange(Loudest(output, 1), 0.048f, 0.051f);
        Assert.InRange(Loudest(output, 0), 0.01f, 0.02f);
    });
}
