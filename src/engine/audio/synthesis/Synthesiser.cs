/*
 * Turns a recipe into finished stereo samples. Render synthesises each distinct timbre once, and
 * Place adds it to the stereo mix and to a mono send at the tone's own start, level and pan. The
 * room answers the send into the mix, and normalising comes last, so the peak also covers echo and
 * reverb.
 */
namespace Engine;

/// <summary>Renders recipes. It touches no shared state, so any thread may call it.</summary>
public static class Synthesiser
{
    private const float FadeOutShare = 0.05f;

    /// <summary>Interleaved left and right samples at the mixer's rate.</summary>
    public static float[] Render(SoundRecipe recipe)
    {
        var send = new float[(int)(recipe.Length * SoundMixer.SampleRate)];
        var mix = new float[send.Length * 2];
        var timbres = new Dictionary<Tone, float[]>();
        foreach (var tone in recipe.Tones)
        {
            // The key leaves out start, volume, pan and send, so a repeated note shares one array,
            // which Place only reads.
            if (!timbres.TryGetValue(tone.Timbre, out var samples))
            {
                samples = timbres[tone.Timbre] = new ToneRenderer(tone).Render();
            }

            Place(tone, samples, mix, send, recipe.Loops);
        }

        if (recipe.Reverb > 0 || recipe.Echo > 0)
        {
            new RoomEffect(recipe, 0).Apply(send, mix);
            new RoomEffect(recipe, 1).Apply(send, mix);
        }

        if (!recipe.Loops)
        {
            FadeOut(mix);
        }

        Normalise(mix, recipe.Peak);
        return mix;
    }

    private static void Place(Tone tone, float[] samples, float[] mix, float[] send, bool wraps)
    {
        // Pan only lowers the far side: 0 leaves both at full, 0.5 gives left 0.5 and right 1.
        var left = tone.Volume * MathF.Min(1, 1 - tone.Pan);
        var right = tone.Volume * MathF.Min(1, 1 + tone.Pan);
        var room = tone.Volume * tone.RoomSend;
        var start = (int)(tone.Start * SoundMixer.SampleRate);
        // Without wrapping, a tone is cut at the clip's end, and one that starts beyond it gets a
        // negative count and adds nothing.
        var count = wraps ? samples.Length : Math.Min(samples.Length, send.Length - start);
        for (var i = 0; i < count; i++)
        {
            var frame = (start + i) % send.Length;
            var sample = samples[i];
            mix[2 * frame] += sample * left;
            mix[2 * frame + 1] += sample * right;
            send[frame] += sample * room;
        }
    }

    private static void FadeOut(float[] mix)
    {
        var count = (int)(mix.Length * FadeOutShare);
        for (var i = 0; i < count; i++)
        {
            mix[mix.Length - 1 - i] *= (float)i / count;
        }
    }

    private static void Normalise(float[] mix, float peak)
    {
        // The floor keeps a silent mix from dividing by zero.
        var loudest = 1e-6f;
        foreach (var sample in mix)
        {
            loudest = MathF.Max(loudest, MathF.Abs(sample));
        }

        var scale = peak / loudest;
        for (var i = 0; i < mix.Length; i++)
        {
            mix[i] *= scale;
        }
    }
}
