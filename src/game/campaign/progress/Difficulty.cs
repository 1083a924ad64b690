/*
 * Numbers Normal to Impossible 1 to 3, as ScenarioManager counts difficulties.
 */
namespace Varnholt;

public enum Difficulty
{
    None,
    Normal,
    Hard,
    Impossible,
}
