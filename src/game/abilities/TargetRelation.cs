/*
 * Says which side an ability seeks; GetTargetTag turns it into a tag relative to the owner.
 */
namespace Varnholt;

public enum TargetRelation
{
    Ally,
    Enemy,
}
