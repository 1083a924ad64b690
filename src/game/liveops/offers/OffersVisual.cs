/*
 * Keeps a flat list of named sprites, which Shipped fills through Set with three entries per
 * offer, and which GetSprite searches by the full name, suffix included.
 */
namespace Varnholt;

/// <summary>The pictures of the offers: for each art name one for the window, one for the button and one behind the first.</summary>
public sealed class OffersVisual
{
    public required List<OfferSprite> sprites;

    public static OffersVisual Shipped { get; } = new()
    {
        sprites =
        [
            .. Set("recruit", Icons.ContainerRare, Diorama.Drift, DriftRooms.Quarters),
            .. Set("marksman", Portraits.FigureOf(4), Diorama.Drift, DriftRooms.Bridge, icon: Portraits.Of(4)),
            .. Set("engineer", "shop/details_crate", Diorama.Foundry, FoundryRooms.Assembly),
            .. Set("expedition", "shop/supplies", Diorama.Drift, DriftRooms.Entrance),
            .. Set("long_night", Icons.ContainerEpic, Diorama.Vault, VaultRooms.Gallery),
        ],
    };

    /// <summary>
    /// An unknown name gives null. If two entries had the same name, the first would win.
    /// </summary>
    public Sprite? GetSprite(string name) => sprites.Find(entry => entry.name == name)?.sprite;

    /// <summary>
    /// For example, "marksman" becomes marksman_art, marksman_icon and marksman_back. Without an
    /// icon argument the button shows the same sprite as the window.
    /// </summary>
    private static OfferSprite[] Set(string name, Sprite art, Place place, Scenery room, Sprite? icon = null) =>
    [
        new(name + "_art", art),
        new(name + "_icon", icon ?? art),
        new(name + "_back", new Diorama(place, room, []).Picture(400, 440, viewHeight: 5)),
    ];

    public sealed record OfferSprite(string name, Sprite sprite);
}
