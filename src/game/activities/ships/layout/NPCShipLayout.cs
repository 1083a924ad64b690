namespace Varnholt;

internal static class NPCShipLayout
{
    // Tall, so that a tap finds the ship also inside the trigger of a map object that it is passing.
    private static readonly Vector3 TapVolume = new(3.6f, 7, 3.6f);

    private static readonly Template HostileLabel = new(() => NameLabel(Palette.Enemy));

    private static readonly Template<NPCShip> Rival = new(() => Ship(NPCShipModels.Rivals, Palette.Epic));
    private static readonly Template<NPCShip> Hostile = new(() => Ship(NPCShipModels.Hostiles, Palette.Enemy));

    /// <summary>Gives the system its routes and the generator of its ships.</summary>
    public static void AddTo(GenerateCollidersMap system)
    {
        var owner = new SceneObject("NPC", system.RescalableRoot);
        PatrolRoutes.Build(owner, GalaxyPlan.Of(system.idStar));
        owner.Add(new NPCShipGenerator { _shipNPC = Rival, _shipNPCPVE = Hostile, _NPCShipSystem = owner.Add(new NPCShipSystem()) });
    }

    private static NPCShip Ship(Template[] models, Color color)
    {
        var owner = new SceneObject("NPCShip");
        owner.Add(Collider.Box(TapVolume, trigger: true));
        var body = new SceneObject("Ship", owner);
        body.SetActive(false);
        owner.Add(new MapBody { Radius = MapBody.ShipRadius, Shape = body, Moves = true });
        return owner.Add(new NPCShip
        {
            ship = body,
            ShipsPrefab = models,
            ShipsMaterial = NPCShipModels.Finishes,
            prefabLabel = new Template(() => NameLabel(color)),
            prefabHostileLabel = HostileLabel,
            easing = Ease.InOutSine,
            speed_rotation = 0.7f,
        });
    }

    // The ship tilts its label towards the camera, so the label's y runs up the screen.
    private static SceneObject NameLabel(Color color)
    {
        var label = new SceneObject("Label");
        MapObjectLayout.AddReticle(new SceneObject("Selector", label) { LocalRotation = Rotations.Euler(-80, 0, 0) }, 2.2f, color,
            speed: 60);

        var plate = Kit.Plate(Styles.Plate.Round()).Tint(Palette.Space.WithAlpha(0.8f)).Named("ShipPlate")
            .With(Kit.Icon(Icons.Ship, 16).Tint(color).At(Anchor.Left, 10));
        var name = Kit.Text().Font(TypeSize.Small, FontWeight.Bold).Margin(32, 4, 12, 4).ClickThrough();
        var canvas = Kit.InWorld(label, "Name", Vector3.UnitY * 2.3f, plate, name);
        canvas.Rect().Pivot = Anchor.Bottom;
        canvas.Owner.Add(new MapLabel { Rank = MapLabelRank.Ship, Face = plate.Rect(), Riders = [name.Rect()] });

        // A passing name slides under the plates of the map's objects.
        canvas.SortOrder = UiLayers.Hud - 1;
        plate.Clickable().OnClick(() =>
        {
            if (!ModePlanetSystem.Current.GetPlanetarySystemUI().isLockedInput)
            {
                label.GetInParents<NPCShip>()?.OnShipSelect();
            }
        });
        return label;
    }
}
