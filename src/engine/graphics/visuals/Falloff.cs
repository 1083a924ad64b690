namespace Engine;

/// <summary>How a see-through surface fades towards the edges of its texture square.</summary>
public enum Falloff
{
    None,

    /// <summary>A soft dot: sparks, smoke, halos.</summary>
    Round,

    /// <summary>Soft along both long sides: beams and trails.</summary>
    Band,

    /// <summary>Solid where the surface faces the camera least, and gone again at the very outline: the air round a planet.</summary>
    Atmosphere,
}
