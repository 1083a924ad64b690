/*
 * Builds the sounds of the galaxy map: three endless drones made by Drone from Hum and Wind
 * layers, and one-shot effects made with Of.
 */
using static Engine.SoundRecipe;
using static Engine.Tone;
using static Varnholt.Foley;

namespace Varnholt;

internal static class MapSoundRecipes
{
    /// <summary>
    /// The pitches and tremolo rates of the drones complete whole cycles in these 4 seconds (a rate
    /// of 0.25 gives exactly one), so the seam stays smooth. Check them when changing the length or
    /// a rate.
    /// </summary>
    private const float DroneSeconds = 4;
    /// <summary>
    /// Used as extra length, fade-in and fade-out alike; the three must stay equal for the ends to
    /// cross over.
    /// </summary>
    private const float DroneFade = 0.5f;

    /// <summary>
    /// In Jump the zap swells for 0.85 seconds, and the thump and rumble land at that moment.
    /// </summary>
    public static Dictionary<string, SoundRecipe> All() => new()
    {
        [Sounds.ShipEngine] = Drone(0.3f,
            Hum(Wave.Saw, 55).LowPass(320, 320),
            Hum(Wave.Sine, 165).Tremolo(8, 0.6f).Gain(0.3f),
            Wind(700).Gain(2)),
        [Sounds.StarHum] = Drone(0.25f, Hum(Wave.Sine, 65), Hum(Wave.Sine, 98).Tremolo(0.5f, 0.7f).Gain(0.6f), Wind(220).Gain(3)),
        [Sounds.PlanetHum] = Drone(0.15f, Hum(Wave.Sine, 196).Tremolo(0.25f, 0.8f).Gain(0.2f), Wind(480).Tremolo(0.5f, 0.5f).Gain(3)),
        [Sounds.Jump] = Of(0.7f,
            Zap(70, 1400, 1.1f).Swell(0.85f).Gain(0.4f),
            Whoosh(200, 6000, 1.4f),
            Thump(160, 0.8f).After(0.85f),
            Rumble(1).After(0.85f)).InRoom(0.5f),
        [Sounds.ScannerCharge] = Of(0.4f, Triangle(220, 1).To(880).Held(0.5f, 0.15f).Tremolo(14, 0.6f)).InRoom(0.3f),
        [Sounds.ScannerSweep] = Of(0.55f,
        [
            Sine(1175, 1.3f).Ring(2, 0.5f),
            Whoosh(3500, 300, 1.3f).Gain(0.7f),
            .. Burst(Sine(1175, 0.7f).Gain(0.25f).After(0.35f), 2, 0.35f),
        ]).InRoom(0.7f),
        [Sounds.Waypoint] = Of(0.35f, Sine(880, 0.12f), Sine(1320, 0.25f).After(0.06f).Gain(0.6f)).InRoom(0.4f),
    };

    /// <summary>A steady loop. Its layers outlast it by one fade, so each fades out over its own fade-in.</summary>
    private static SoundRecipe Drone(float peak, params Tone[] layers) => new(DroneSeconds, layers) { Peak = peak, Loops = true };

    private static Tone Hum(Wave wave, float pitch) => new Tone(wave, pitch, DroneSeconds + DroneFade).Held(DroneFade, DroneFade);

    /// <summary>
    /// The cutoff is the same at start and end, so the noise has one colour across the seam.
    /// </summary>
    private static Tone Wind(float cutoff) => Hum(Wave.Noise, 1).LowPass(cutoff, cutoff);
}
