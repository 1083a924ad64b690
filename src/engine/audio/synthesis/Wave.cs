/*
 * Selects the formula Oscillate uses for each sample; only Sine takes the overtones.
 */
namespace Engine;

public enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,
}
