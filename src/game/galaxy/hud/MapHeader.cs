namespace Varnholt;

/// <summary>Keeps the HUD's title and hint true to the view, and the lobby and the scanner out of reach until the tutorial is
/// over.</summary>
public sealed class MapHeader : Component
{
    public required Label Title;
    public required Label Region;
    public required SceneObject LobbyButton;
    public required SceneObject Scanner;
    public required SceneObject SystemHint;

    private (GalaxyMode Mode, GenerateCollidersMap System)? _shown;

    protected override void OnAfterUpdate()
    {
        var map = ModePlanetSystem.Current;
        var isInSystem = map.Mode == GalaxyMode.PlanetSystem;
        var isFree = !ControlCamera.isTutorial();
        LobbyButton.SetActive(isFree);
        Scanner.SetActive(isFree);
        SystemHint.SetActive(isFree && isInSystem && !map.GetPlanetarySystemUI().isLockedInput);
        if (_shown != (map.Mode, map.ActivePlanetSystem))
        {
            _shown = (map.Mode, map.ActivePlanetSystem);
            var id = map.ActivePlanetSystem.idStar;
            Title.Text = isInSystem ? GlobalMapManager.GetNodeName(id) : Translations.Get("map_title_galaxy");
            Region.Text = isInSystem ? Translations.Get($"gm_star_name{GlobalMapManager.GetChapter(id)}") : "";
        }
    }
}
