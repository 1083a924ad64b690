namespace Varnholt;

/// <summary>How a timed routine of <see cref="Utils"/> reads its parameter.</summary>
public enum TypeAnimation
{
    /// <summary>Seconds.</summary>
    Time,

    /// <summary>Units per second.</summary>
    Speed,
}
