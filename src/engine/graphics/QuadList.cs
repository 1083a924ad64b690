using System.Runtime.InteropServices;

namespace Engine;

/// <summary>A corner in screen pixels. Its colour is packed with straight alpha.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct QuadVertex(Vector2 Position, Vector2 Uv, uint Color);

public enum QuadBlend
{
    Normal,
    Additive,

    /// <summary>Like normal, with the texture's colours turned to grey before the tint.</summary>
    Grey,
}

/// <summary>A run of quads that one draw call can serve. The clip rectangle is in screen pixels.</summary>
public readonly record struct QuadBatch(Texture Texture, Rect Clip, QuadBlend Blend, int FirstQuad, int QuadCount);

/// <summary>The flat part of a frame, back to front: four vertices a quad, going round it.</summary>
public sealed class QuadList
{
    private readonly List<QuadVertex> _vertices = [];
    private readonly List<QuadBatch> _batches = [];

    public ReadOnlySpan<QuadVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<QuadBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>Applies to the quads added from now on.</summary>
    public Rect Clip { get; set; }

    public void Clear()
    {
        _vertices.Clear();
        _batches.Clear();
        Clip = new Rect(0, 0, Display.Width, Display.Height);
    }

    public void Add(Texture texture, QuadVertex a, QuadVertex b, QuadVertex c, QuadVertex d, QuadBlend blend = QuadBlend.Normal)
    {
        if (_batches is [.., var last] && last.Texture == texture && last.Clip == Clip && last.Blend == blend)
        {
            _batches[^1] = last with { QuadCount = last.QuadCount + 1 };
        }
        else
        {
            _batches.Add(new QuadBatch(texture, Clip, blend, _vertices.Count / 4, 1));
        }

        _vertices.AddRange((ReadOnlySpan<QuadVertex>)[a, b, c, d]);
    }
}
