/*
 * Groups the labels, images and objects of each reward kind, so that RewardPreview can fill one
 * kind without searching the object tree; the records hold references and no logic.
 */
namespace Varnholt;

// The sub-views of a PossibleRewardButtonView. The first object of each shows or hides the whole sub-view.
public sealed record PossibleItemRewardView(
    SceneObject itemIconObject, Image itemIcon, Image setIcon, List<SceneObject> stars,
    Image rarityFrame, Image raritySetPlate, Image plate);

public sealed record PossibleCreditsView(SceneObject creditsIconObject, Label creditsAmount);

public sealed record PossibleDetailsView(SceneObject detailsIconObject, Label detailsAmount);

public sealed record PossibleGoldView(SceneObject goldIconObject, Label goldAmount);

public sealed record PossibleFuelView(SceneObject fuelIconObject, Label fuelAmount);

public sealed record PossibleExpView(SceneObject expIconObject, Label expAmount);

/// <summary>
/// The portrait's sprite is set to null when the player's unit list lacks the unit.
/// </summary>
public sealed record PossibleUnitView(SceneObject unitIconObject, Image imgPortrait, Image imgClass, Label textLevel, SceneObject rank);

public sealed record PossibleShardsView(SceneObject shardsIconObject, Image imgPortrait, Label shardsCount);
