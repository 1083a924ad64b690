namespace Engine;

public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, Color Color)
{
    internal QuadVertex Pack() => new(Position, Uv, Color.Pack());

    internal static UiVertex Lerp(in UiVertex a, in UiVertex b, float t) =>
        new(Vector2.Lerp(a.Position, b.Position, t), Vector2.Lerp(a.Uv, b.Uv, t), Color.Lerp(a.Color, b.Color, t));
}
