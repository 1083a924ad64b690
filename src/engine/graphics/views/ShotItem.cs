namespace Engine;

/// <summary>One mesh to draw. A mesh out of view is listed too when its shadow may fall into the picture.</summary>
public readonly record struct ShotItem(
    Mesh Mesh, Material Material, Matrix4x4 World, float Radius, float Distance, bool IsInView, bool CastsShadow);
