namespace Varnholt;

/// <summary>A preview of what a reward group may give, with one sub-view for each kind. <see cref="RewardPreview"/> fills it.</summary>
public sealed class PossibleRewardButtonView : Component
{
    public required SceneObject firstLabel;
    public required SceneObject stars2Label;
    public required SceneObject stars3Label;
    public required PossibleItemRewardView possibleItem;
    public required PossibleCreditsView possibleCredits;
    public required PossibleDetailsView possibleDetails;
    public required PossibleGoldView possibleGold;
    public required PossibleShardsView possibleShards;
    public required PossibleUnitView possibleUnit;
    public required PossibleFuelView possibleFuel;
    public required PossibleExpView possibleExp;
    public required ContainerUI possibleContainer;

    /// <summary>Shows or hides every sub-view.</summary>
    public void SetIcons(bool onOff)
    {
        List<SceneObject> icons =
        [
            possibleItem.itemIconObject,
            .. possibleItem.stars,
            possibleCredits.creditsIconObject,
            possibleDetails.detailsIconObject,
            possibleGold.goldIconObject,
            possibleShards.shardsIconObject,
            possibleUnit.unitIconObject,
            possibleFuel.fuelIconObject,
            possibleExp.expIconObject,
            possibleContainer.Owner,
        ];
        icons.ForEach(icon => icon.SetActive(onOff));
    }

    /// <summary>Shows one of the three labels, or with null none.</summary>
    public void SetMarker(SceneObject? marker)
    {
        foreach (var label in new[] { firstLabel, stars2Label, stars3Label })
        {
            label.SetActive(label == marker);
        }
    }
}
