/*
 * Holds one mesh corner in declaration order, with a constructor that splits a Paint into colour
 * and glow.
 */
using System.Runtime.InteropServices;

namespace Engine;

[StructLayout(LayoutKind.Sequential)]
public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color, float Glow)
{
    public MeshVertex(Vector3 position, Vector3 normal, Vector2 uv, Paint paint)
        : this(position, normal, uv, paint.Color, paint.Glow)
    {
    }
}
