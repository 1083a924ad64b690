/*
 * Names the emotes that can be asked for by type.
 */
namespace Varnholt;

public enum EmojiType
{
    Exclamation,
}
