namespace Varnholt;

/// <summary>Pictures of the units, drawn from their models on a see-through ground when first shown.</summary>
public static class Portraits
{
    private const int Size = 256;
    private const int FigureSize = 512;

    private static readonly Dictionary<int, Texture> Faces = [];
    private static readonly Dictionary<int, Texture> Figures = [];

    /// <summary>Head and shoulders, square.</summary>
    public static Texture Of(int unitId) => Picture(Faces, unitId, Size, look => look.Portrait);

    /// <summary>The whole unit with its weapon, square.</summary>
    public static Texture FigureOf(int unitId) => Picture(Figures, unitId, FigureSize, look => look.Figure);

    /// <summary>Fits the whole unit into a <see cref="ModelPanel"/>.</summary>
    public static Framing FramingOf(int unitId) => UnitModels.LookOf(unitId).Figure;

    private static Texture Picture(Dictionary<int, Texture> taken, int unitId, int size, Func<UnitLook, Framing> framing)
    {
        if (!taken.TryGetValue(unitId, out var picture))
        {
            var look = UnitModels.LookOf(unitId);
            taken[unitId] = picture = new ModelPicture(size, size, framing(look), () => UnitModels.BuildArmed(unitId).Owner);
        }

        return picture;
    }
}
