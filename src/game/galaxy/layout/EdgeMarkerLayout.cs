/*
 * Builds the map's edge marker as two templates that share one Build and differ in nominal
 * distance and side borders. Build stacks the face, puts it on a canvas in the world, and adds to
 * the canvas's owner a MapLabel for decluttering and the MarkerNavigation that holds the parts and
 * is returned.
 */
namespace Varnholt;

internal static class EdgeMarkerLayout
{
    public static Template<MarkerNavigation> ForSystem { get; } = new(() => Build(nominalDistance: 34, sideBorder: 0.06f));

    public static Template<MarkerNavigation> ForGalaxy { get; } = new(() => Build(nominalDistance: 46, sideBorder: 0.09f));

    /// <param name="nominalDistance">Evens out the marker's own growth with the camera's height, so that it is as large in both
    /// views.</param>
    private static MarkerNavigation Build(float nominalDistance, float sideBorder)
    {
        var arrow = Kit.Picture("map/edge_arrow").Named("Arrow");
        var disc = Kit.Icon(Icons.Disc, 50).Tint(Palette.Well.WithAlpha(0.9f)).At(Anchor.Center);
        var glow = Kit.Glow(Palette.Gold.WithAlpha(0.5f));
        var circle = Kit.Icon(Icons.Ring, 48).At(Anchor.Center);
        var icon = Kit.Icon(null, 26).At(Anchor.Center);
        var label = Kit.Text().Font(TypeSize.Body, FontWeight.Black).Centered();
        // The face moves off the marker's spot where another marker stands there.
        var face = Layers(glow, arrow, disc, circle, icon, label).Named("Face");
        var canvas = Kit.InWorld(null, "EdgeMarker", Vector3.Zero, face).Size(80).ClickThrough();
        (canvas.NominalDistance, canvas.SortOrder) = (nominalDistance, 1);
        // This rank makes MapLabelDeclutter place the marker with StandBeside and spares it the
        // checks against star marks and bodies.
        canvas.Owner.Add(new MapLabel { Rank = MapLabelRank.EdgeMarker, Face = face });
        // Both arrays have six entries, so keep them in step: entry 2 has the enemy colour and the
        // warning icon, and entry 0 a colour alone.
        return canvas.Owner.Add(new MarkerNavigation
        {
            circleSprite = circle,
            iconSprite = icon,
            arrowSprite = arrow,
            labelText = label,
            misionObject = glow.Owner,
            colorCircle = [Palette.Gold, Palette.Epic, Palette.Enemy, Palette.Good, Palette.Legendary, Palette.Accent],
            iconCircle = [null, Icons.Scan, Icons.Warning, Icons.Quest, Icons.Tournament, Icons.Gate],
            borderSizeLeft = sideBorder,
            borderSizeRight = sideBorder,
            borderSizeTop = 0.2f,
            borderSizeBottom = 0.19f,
        });
    }
}
