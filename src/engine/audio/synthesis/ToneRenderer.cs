/*
 * Renders a tone in blocks of up to 32 samples: Oscillate writes the wave, Filter reshapes it if
 * the tone has one, and Shape applies the envelope. The phases, filter memory and noise state run
 * on from block to block, so blocks must be made in order and each tone needs a fresh instance.
 */
namespace Engine;

/// <summary>Turns one tone into mono samples.</summary>
internal sealed class ToneRenderer(Tone tone)
{
    private const float SampleTime = 1f / SoundMixer.SampleRate;

    /// <summary>Pitch, filter and envelope move slowly, so they are worked out once in this many samples.</summary>
    private const int ControlSamples = 32;

    /// <summary>
    /// Seeding from the tone's own numbers makes equal tones give equal noise. The lowest bit is
    /// forced on because the shifts in NextNoise could never leave zero.
    /// </summary>
    private uint _noise = BitConverter.SingleToUInt32Bits(tone.Duration + tone.Cutoff + tone.Frequency) | 1;
    private float _phase;
    private float _overtonePhase;
    private float _band;
    private float _low;

    public float[] Render()
    {
        var samples = new float[(int)(tone.Duration * SoundMixer.SampleRate)];
        for (var start = 0; start < samples.Length; start += ControlSamples)
        {
            var block = samples.AsSpan(start, Math.Min(ControlSamples, samples.Length - start));
            var time = start * SampleTime;
            Oscillate(block, time);
            if (tone.Filter != FilterKind.None)
            {
                Filter(block, time);
            }

            // A block ends at the level where the next begins, so the envelope has no steps.
            Shape(block, Level(time), Level(time + block.Length * SampleTime));
        }

        return samples;
    }

    private static void Shape(Span<float> block, float from, float to)
    {
        var step = (to - from) / block.Length;
        for (var i = 0; i < block.Length; i++)
        {
            block[i] *= from + step * i;
        }
    }

    /// <summary>Rounds off the jump of a saw or square, which would otherwise alias.</summary>
    private static float Edge(float phase, float step)
    {
        // Either side of the wrap the correction brings the saw to 0: at phase 0 it is -1, giving
        // -1 + 1, and just below 1 it nears 1, giving 1 - 1.
        if (phase < step)
        {
            var after = 1 - phase / step;
            return -after * after;
        }

        var before = 1 - (1 - phase) / step;
        return before > 0 ? before * before : 0;
    }

    private static float Saw(float phase, float step) => 2 * phase - 1 - Edge(phase, step);

    private float Level(float time)
    {
        var left = MathF.Max(0, tone.Duration - time);
        // With a release, the fall is linear over the last seconds. Otherwise it is the cube of
        // the share left after the attack, so halfway down the level is 0.125.
        var fall = tone.Release > 0 ? MathF.Min(1, left / tone.Release) : MathF.Pow(MathF.Min(1, left / (tone.Duration - tone.Attack)), 3);
        var tremolo = 1 - tone.TremoloDepth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * tone.TremoloRate * time));
        return MathF.Min(1, time / tone.Attack) * fall * tremolo;
    }

    private float Slide(float from, float to, float time)
    {
        // Moves by ratio, so both ends must be above zero. From 800 to 50, half the duration gives
        // an exponent of 0.75 and so 100.
        var left = 1 - time / tone.Duration;
        return from * MathF.Pow(to / from, 1 - left * left);
    }

    private void Oscillate(Span<float> block, float time)
    {
        var vibrato = 1 + tone.VibratoDepth * MathF.Sin(MathF.Tau * tone.VibratoRate * time);
        // The cap, in cycles per sample, stays under the half cycle beyond which a pitch would
        // fold back.
        var step = MathF.Min(Slide(tone.Frequency, tone.EndFrequency, time) * vibrato * SampleTime, 0.45f);
        var overtoneStep = step * tone.OvertoneRatio;
        // The overtones fade faster than the tone's length suggests, to about 2% of their depth at
        // its end.
        var overtones = tone.OvertoneDepth * MathF.Exp(-4 * time / tone.Duration);
        var wave = tone.Wave;
        for (var i = 0; i < block.Length; i++)
        {
            block[i] = wave switch
            {
                Wave.Sine => MathF.Sin(MathF.Tau * _phase + overtones * MathF.Sin(MathF.Tau * _overtonePhase)),
                Wave.Triangle => 4 * MathF.Abs(_phase - 0.5f) - 1,
                Wave.Saw => Saw(_phase, step),
                Wave.Square => Saw(_phase, step) - Saw(_phase < 0.5f ? _phase + 0.5f : _phase - 0.5f, step),
                _ => NextNoise(),
            };
            _phase += step;
            // Only the fraction is kept, since Edge and the square's half-cycle shift expect a
            // phase below 1.
            _phase -= (int)_phase;
            _overtonePhase += overtoneStep;
            _overtonePhase -= (int)_overtonePhase;
        }
    }

    private float NextNoise()
    {
        _noise ^= _noise << 13;
        _noise ^= _noise >> 17;
        _noise ^= _noise << 5;
        return (int)_noise / (float)int.MaxValue;
    }

    /// <summary>A state-variable filter, which stays stable while its cutoff sweeps.</summary>
    private void Filter(Span<float> block, float time)
    {
        // The cap keeps the tangent away from its pole at half the sample rate.
        var gain = MathF.Tan(MathF.PI * MathF.Min(Slide(tone.Cutoff, tone.EndCutoff, time) * SampleTime, 0.45f));
        var damping = 1 / tone.Resonance;
        var scale = 1 / (1 + gain * (gain + damping));
        var kind = tone.Filter;
        for (var i = 0; i < block.Length; i++)
        {
            // The high-pass is solved first from the input and the two stored states; the
            // band-pass and low-pass then follow from it without a sample of delay.
            var highPass = (block[i] - (gain + damping) * _band - _low) * scale;
            var bandPass = gain * highPass + _band;
            var lowPass = gain * bandPass + _low;
            _band = bandPass + gain * highPass;
            _low = lowPass + gain * bandPass;
            block[i] = kind == FilterKind.LowPass ? lowPass : kind == FilterKind.BandPass ? bandPass : highPass;
        }
    }
}
