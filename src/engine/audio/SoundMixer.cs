namespace Engine;

/// <summary>Sums the playing voices into stereo samples for an output device, which may pull them on its own thread.</summary>
public sealed class SoundMixer
{
    public const int SampleRate = 44100;

    private const int MaxVoices = 96;
    private const int BlockSamples = 1024;
    private const float Threshold = 0.8f;
    private const float Headroom = 0.18f;
    private const float Recovery = 1f / (0.2f * SampleRate);
    private const float Reaction = 1f / (0.001f * SampleRate);

    private readonly List<Voice> _voices = [];
    private readonly List<Voice> _mixing = [];
    private float _limiterGain = 1;
    private float _peak;

    /// <summary>Set by a host that has an output. While null, nothing is synthesised or mixed.</summary>
    public static SoundMixer? Current { get; set; }

    /// <summary>Fills the buffer with interleaved left and right samples, always inside -1 to 1.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        if (SoundListener.Paused)
        {
            return;
        }

        for (var start = 0; start < output.Length; start += BlockSamples)
        {
            var block = output.Slice(start, Math.Min(BlockSamples, output.Length - start));
            MixVoices(block);
            Limit(block);
        }
    }

    internal void Add(Voice voice)
    {
        voice.Samples = voice.Clip.Load();
        lock (_voices)
        {
            // A device that has gone away pulls nothing, so voices would otherwise pile up for ever.
            if (_voices.Count >= MaxVoices)
            {
                _voices.RemoveAt(Math.Max(0, _voices.FindIndex(old => old.Stopped || !old.Loops)));
            }

            _voices.Add(voice);
        }
    }

    private void MixVoices(Span<float> block)
    {
        lock (_voices)
        {
            _mixing.AddRange(_voices);
        }

        foreach (var voice in _mixing)
        {
            if (!voice.MixInto(block))
            {
                lock (_voices)
                {
                    _voices.Remove(voice);
                }
            }
        }

        _mixing.Clear();
    }

    /// <summary>Turns a loud passage down, and rounds off the first millisecond of it that gets through.</summary>
    private void Limit(Span<float> block)
    {
        for (var i = 0; i < block.Length; i += 2)
        {
            _peak = MathF.Max(MathF.Max(MathF.Abs(block[i]), MathF.Abs(block[i + 1])), _peak * (1 - Recovery));
            _limiterGain += (Threshold / MathF.Max(_peak, Threshold) - _limiterGain) * Reaction;
            block[i] = RoundOff(block[i] * _limiterGain);
            block[i + 1] = RoundOff(block[i + 1] * _limiterGain);
        }
    }

    private static float RoundOff(float sample)
    {
        var excess = MathF.Abs(sample) - Threshold;
        return excess <= 0 ? sample : MathF.CopySign(Threshold + Headroom * MathF.Tanh(excess / Headroom), sample);
    }
}
