namespace Engine;

/// <summary>
/// One playing of a clip. The game keeps its time by the frame clock, so that it behaves alike with and without a device;
/// the mixer's thread reads the settings and keeps a cursor of its own.
/// </summary>
internal sealed class Voice(SoundClip clip, float volume)
{
    public SoundClip Clip => clip;
    public float Volume => volume;
    public float Time { get; set; }

    public volatile float Left;
    public volatile float Right;
    public volatile float Pitch = 1;
    public volatile bool Loops;
    public volatile bool Stopped;

    /// <summary>Set when the voice is handed to the mixer.</summary>
    public Task<float[]>? Samples { get; set; }

    private double _cursor;
    private Vector2? _gain;

    /// <summary>Adds the next stretch to a stereo block; false once the voice has nothing more to play.</summary>
    public bool MixInto(Span<float> block)
    {
        var stopped = Stopped;
        if (Samples is not { IsCompletedSuccessfully: true })
        {
            return !stopped && Samples is { IsFaulted: false };
        }

        // Gains glide across the block, so neither a volume change nor a stop clicks.
        var target = stopped ? Vector2.Zero : new Vector2(Left, Right);
        var from = _gain ?? target;
        _gain = target;
        return Resample(Samples.Result, block, from, (target - from) / (block.Length / 2)) && !stopped;
    }

    private bool Resample(float[] samples, Span<float> block, Vector2 level, Vector2 levelStep)
    {
        var frames = samples.Length / 2;
        var step = Pitch;
        var loops = Loops;
        for (var i = 0; i < block.Length; i += 2)
        {
            if (_cursor >= frames)
            {
                if (!loops || frames == 0)
                {
                    return false;
                }

                _cursor %= frames;
            }

            var frame = (int)_cursor;
            var blend = (float)(_cursor - frame);
            var here = frame * 2;
            var next = frame + 1 < frames ? here + 2 : 0;
            block[i] += (samples[here] + (samples[next] - samples[here]) * blend) * level.X;
            block[i + 1] += (samples[here + 1] + (samples[next + 1] - samples[here + 1]) * blend) * level.Y;
            level += levelStep;
            _cursor += step;
        }

        return true;
    }
}
