/*
 * Names the numbers in the fog table's ShapeMap column, so the values must match the table.
 */
namespace Varnholt;

public enum MapShape
{
    Rectangle = 0,
    Hexagon = 1,
    Triangle = 2,
}
