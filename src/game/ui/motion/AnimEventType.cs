/*
 * Selects whether a due AnimEvent spawns its effect or sends its message.
 */
namespace Varnholt;

public enum AnimEventType
{
    Instantiate,
    FireMethod,
}
