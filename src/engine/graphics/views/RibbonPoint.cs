/*
 * One point of the centre line that AddRibbon widens by half of Width to either side.
 */
namespace Engine;

public readonly record struct RibbonPoint(Vector3 Position, float Width, Color Color);
