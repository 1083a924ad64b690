namespace Varnholt;

internal enum ShotKind
{
    Melee,
    Tracer,
    Bolt,
    Rocket,
    Glob,

    /// <summary>A wide cone of pellets or flame.</summary>
    Spray,
}
