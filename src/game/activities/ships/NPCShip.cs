namespace Varnholt;

/// <summary>A named ship in a star system. It shows up at its start time, flies its route and is gone after its end time.</summary>
public sealed partial class NPCShip : Component, ISelectableShip, IGeneratedCrewShip
{
    private const int NameText = 1;

    private static readonly Quaternion LabelTilt = Rotations.Euler(80, 0, 0);

    /// <summary>The child that carries the model.</summary>
    public required SceneObject ship;
    public required Template[] ShipsPrefab;
    public required Material[] ShipsMaterial;
    public Template? prefabLabel;

    /// <summary>The label of a foe, for a quest attacker: it flies a rival's kind of crew, but it is the player's enemy.</summary>
    public Template? prefabHostileLabel;

    // The generator fills these.
    public SceneObject routeObject = null!;
    public NPCShipSystemData npcShipSystem = null!;
    public GenerateCollidersMap generateCollidersMap = null!;

    /// <summary>Null for a quest attacker.</summary>
    public NPCShipGenerator? npcShipGenerator;
    public AccountsLocal? accountsLocal;
    public NPCShipType shipType;
    public int accountID;
    public int shipIndex;
    public DateTime timeStart;
    public DateTime timeEnd;

    /// <summary>The ship has shown up.</summary>
    public bool inited;
    public SceneObject? ItemLabel;
    public SceneObject? itemSelector;

    private (Template Model, Material Material) _look;

    /// <summary>The label's children, by their place.</summary>
    public enum Child
    {
        Selector,
        Name,
        Notify,
    }

    public SceneObject? ShipObject { get; private set; }

    /// <summary>The account's translation key.</summary>
    public string AccountName => accountsLocal?.name ?? "";

    public Template GetInstantiatePrefab() => Chance.Looks.Pick(ShipsPrefab);

    public Material GetInstantiateMaterial() => Chance.Looks.Pick(ShipsMaterial);

    public void Init()
    {
        if (listPoints is not [var entry, ..])
        {
            Log.Info($"No points in route ship {Owner.Name}");
            return;
        }

        Owner.LocalPosition = entry.positionPoint;
        FlyOnFrom(entry);
        ship.SetActive(true);
        CreateLabel();
        (state, inited) = (ShipState.Start, true);
        Owner.Require<Collider>().Enabled = true;
        if (ShipObject is null)
        {
            _look = (GetInstantiatePrefab(), GetInstantiateMaterial());
            ShipObject = SpawnModel(ship);
        }
    }

    /// <summary>Builds the model that this ship drew when it showed up.</summary>
    public SceneObject SpawnModel(SceneObject parent)
    {
        var model = _look.Model.Spawn(parent);
        model.Get<MeshView>()?.Material = _look.Material;
        return model;
    }

    public void CreateLabel()
    {
        accountsLocal ??= AccountsLocalManager.GetAccountByID(accountID, shipType);
        if (((IsQuestAttacker ? prefabHostileLabel : null) ?? prefabLabel) is not { } label)
        {
            return;
        }

        ItemLabel = label.Spawn(Owner);
        ItemLabel.LocalScale = Vector3.One / Owner.LocalScale;
        ItemLabel.Children[(int)Child.Name].Children[NameText].Require<Label>().Key = AccountName;
        itemSelector = ItemLabel.Children[(int)Child.Selector];
        itemSelector.SetActive(false);
    }

    /// <summary>Removes the ship and its record. Its generator, if it has one, replaces it.</summary>
    public void NeedDestroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        NPCShipManager.DeletePNPCShipsSaveByIndex(shipIndex, shipType);
        NPCShipManager.Save(shipType);
        if (npcShipGenerator is null)
        {
            Owner.Destroy();
        }
        else
        {
            npcShipGenerator.DestroyShip(this, shipType);
        }
    }

    protected override void OnStart() => Owner.Require<Collider>().Enabled = inited;

    protected override void OnEnabled()
    {
        if (inited && listPoints.Count > 0)
        {
            FlyOnFrom(Dice.Pick(listPoints));
        }
    }

    protected override void OnDisabled()
    {
        StopRoutines();
        BreakOffEncounter();
    }

    protected override void OnAfterUpdate()
    {
        var now = WallClock.UtcNow;
        if (now > timeEnd && !Select)
        {
            NeedDestroy();
            return;
        }

        if (now > timeStart && !inited)
        {
            Init();
        }

        ItemLabel?.Rotation = LabelTilt;
    }
}
