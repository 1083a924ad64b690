/*
 * Tells which collider a ray entered, and where.
 */
namespace Engine;

public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);
