namespace Engine;

/// <summary>A named sound. Its samples are synthesised on a worker thread, and only when there is a mixer to hear them.</summary>
public sealed class SoundClip(string name, SoundRecipe recipe)
{
    private Task<float[]>? _samples;

    public string Name => name;

    /// <summary>Seconds at pitch 1.</summary>
    public float Length => recipe.Length;

    public bool IsLoaded => _samples != null;

    /// <summary>Starts making the samples ahead of the first play.</summary>
    public void Preload()
    {
        if (SoundMixer.Current != null)
        {
            Load();
        }
    }

    /// <summary>Frees the samples. The clip stays usable, and whatever is playing it plays on.</summary>
    public void Release() => _samples = null;

    internal Task<float[]> Load() => _samples ??= Background.Run(() => Synthesiser.Render(recipe));
}
