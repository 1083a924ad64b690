namespace Engine;

/// <summary>How a surface is shaded. All objects that share a material change with it; <see cref="Copy"/> makes a private one.</summary>
public sealed class Material
{
    private Dictionary<string, MaterialSlot>? _parameters;

    /// <summary>Shows a mesh in its own colours under the scene's light. Shared by everything: never change it.</summary>
    public static Material Lit { get; } = new();

    /// <summary>Soft dots of light, the default of particles and billboards. Shared.</summary>
    public static Material SoftLight { get; } = Light(Color.White, Falloff.Round);

    /// <summary>Soft dots that cover what is behind them. Shared.</summary>
    public static Material Smoke { get; } = Flat(Color.White, Falloff.Round);

    /// <summary>A soft band of light, the default of trails. Shared.</summary>
    public static Material LightBand { get; } = Light(Color.White, Falloff.Band);

    /// <summary>Plain see-through colour, the default of lines. Shared.</summary>
    public static Material Ink { get; } = Flat(Color.White);

    public string Name { get; set; } = "";

    /// <summary>Multiplies the mesh's colours.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Added to the glow of every face; see <see cref="Paint"/>.</summary>
    public float Glow { get; set; }

    public bool IsUnlit { get; set; }

    /// <summary>Anything but opaque casts no shadow and, unless it is lit or has a rim, is seen from both sides.</summary>
    public Blend Blend { get; set; }

    public Falloff Falloff { get; set; }

    public Texture? Texture { get; set; }

    /// <summary>Light on the faces seen edge-on; its alpha is its strength.</summary>
    public Color Rim { get; set; }

    /// <summary>A colour laid over the surface by its alpha, for hit flashes.</summary>
    public Color Flash { get; set; }

    /// <summary>Degrees cut off the end of a full ring, for round gauges.</summary>
    public float HiddenArc { get; set; }

    /// <summary>Where the key light comes from for this surface alone, such as a planet's own star.</summary>
    public Vector3? LightPosition { get; set; }

    /// <summary>Drawn even where something stands in front of it.</summary>
    public bool IsOnTop { get; set; }

    /// <summary>See-through surfaces are drawn by rising order, and from far to near within one order.</summary>
    public int Order { get; set; }

    /// <summary>Unlit light that adds up and glows.</summary>
    public static Material Light(Color tint, Falloff falloff = Falloff.None, float glow = 0.6f) =>
        new() { Tint = tint, IsUnlit = true, Blend = Blend.Additive, Falloff = falloff, Glow = glow, Order = 1 };

    /// <summary>Unlit, see-through colour.</summary>
    public static Material Flat(Color tint, Falloff falloff = Falloff.None) =>
        new() { Tint = tint, IsUnlit = true, Blend = Blend.Transparent, Falloff = falloff };

    /// <summary>For a smooth sphere about a tenth larger than its planet; brightest on the lit side.</summary>
    public static Material Atmosphere(Color tint) => new() { Tint = tint, Blend = Blend.Additive, Falloff = Falloff.Atmosphere };

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy._parameters = _parameters is null ? null : new(_parameters);
        return copy;
    }

    /// <summary>Gives a property a name, for components that are told by name what to drive. Names not exposed are ignored.</summary>
    public Material Expose(string parameter, MaterialSlot slot)
    {
        (_parameters ??= [])[parameter] = slot;
        return this;
    }

    public Color GetColor(string parameter) => Controls(parameter, MaterialSlot.Tint) ? Tint : default;

    public void Set(string parameter, Color value) => Tint = Controls(parameter, MaterialSlot.Tint) ? value : Tint;

    public void Set(string parameter, float value) => HiddenArc = Controls(parameter, MaterialSlot.HiddenArc) ? value : HiddenArc;

    public void Set(string parameter, Vector3 value) =>
        LightPosition = Controls(parameter, MaterialSlot.LightPosition) ? value : LightPosition;

    private bool Controls(string parameter, MaterialSlot slot) =>
        _parameters is not null && _parameters.TryGetValue(parameter, out var exposed) && exposed == slot;
}
