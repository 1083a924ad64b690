/*
 * Copies the settings of two template sources onto the star models and planets found under the
 * root. The two methods are independent and can be repeated, since an object's existing source is
 * reused and overwritten.
 */
namespace Varnholt;

/// <summary>Gives every star and planet of a scene its hum.</summary>
public sealed class GenerationSoundPlanet : Component
{
    public const string PlanetsName = "Planets";

    public required SceneObject RootPlanetSystem;
    public required SoundSource SourseAudioSourseStar;
    public required SoundSource SourseAudioSoursePlanet;

    public void CreateSoundStars()
    {
        foreach (var system in GenerateCollidersMap.Under(RootPlanetSystem))
        {
            system.StarModel?.GetOrAdd<SoundSource>().CopySettingsFrom(SourseAudioSourseStar);
        }
    }

    public void CreateSoundPlanets()
    {
        var systems = GenerateCollidersMap.Under(RootPlanetSystem);
        // Planets are the direct children of the child with this name; a system without one adds
        // nothing.
        foreach (var planet in systems.SelectMany(system => system.RescalableRoot.Child(PlanetsName)?.Children ?? []))
        {
            planet.GetOrAdd<SoundSource>().CopySettingsFrom(SourseAudioSoursePlanet);
        }
    }
}
