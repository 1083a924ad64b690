/*
 * Carries a gain counter and a baseline, both writable from outside.
 */
namespace Varnholt;

public interface IPlayerExperienceCondition
{
    int experienceAdded { get; set; }
    int startExperience { get; set; }
}
