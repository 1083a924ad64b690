/*
 * Exposes the level-up counter so that outside code can raise it.
 */
namespace Varnholt;

public interface ISkillLvlUpCondition
{
    int currentLvlUps { get; set; }
}
