namespace Engine;

/// <summary>Echo and reverb for one channel. The two channels use different delays, which makes the room wide.</summary>
internal sealed class RoomEffect(SoundRecipe recipe, int channel)
{
    private const float EchoFeedback = 0.33f;
    private const float Damping = 0.35f;
    private const float WarmUpSeconds = 4;

    private static readonly int[] Reflections = [1433, 1601, 1867, 2053, 2251];
    private static readonly int[] Diffusers = [241, 601];

    private readonly float _feedback = recipe.Loops ? 0.84f : 0.7f;

    /// <summary>Adds the room's answer to a mono signal to this channel of a stereo mix.</summary>
    public void Apply(float[] send, float[] mix)
    {
        // A loop hears its own ending first, so the room is already ringing at the seam.
        var warmUp = recipe.Loops ? Math.Min(send.Length, (int)(WarmUpSeconds * SoundMixer.SampleRate)) : 0;
        float[] input = [.. send.AsSpan(send.Length - warmUp), .. send];
        var wet = new float[input.Length];
        foreach (var delay in Reflections)
        {
            Reflect(input, wet, delay + 37 * channel, _feedback, recipe.Reverb / Reflections.Length);
        }

        foreach (var delay in Diffusers)
        {
            Diffuse(wet, delay + 19 * channel);
        }

        if (recipe.Echo > 0)
        {
            Reflect(input, wet, (int)(recipe.Echo * (channel == 0 ? 1 : 2 / 3f) * SoundMixer.SampleRate), EchoFeedback, EchoFeedback);
        }

        for (var i = 0; i < send.Length; i++)
        {
            mix[2 * i + channel] += wet[warmUp + i];
        }
    }

    private static void Reflect(float[] input, float[] output, int delay, float feedback, float level)
    {
        var line = new float[delay];
        var dull = 0f;
        for (var i = 0; i < input.Length; i++)
        {
            var slot = i % delay;
            dull = line[slot] + (dull - line[slot]) * Damping;
            output[i] += dull * level;
            line[slot] = input[i] + dull * feedback;
        }
    }

    private static void Diffuse(float[] signal, int delay)
    {
        var line = new float[delay];
        for (var i = 0; i < signal.Length; i++)
        {
            var slot = i % delay;
            var delayed = line[slot];
            line[slot] = signal[i] + delayed * 0.5f;
            signal[i] = delayed - line[slot] * 0.5f;
        }
    }
}
