/*
 * Turns the status of an operation into a plate in the list and keeps the plate current. AddPlate
 * spawns and records it, then picks a method by state; each of these calls Fill for the common
 * parts and offers the button for starting, boosting or collecting. GetActivePlateUpdate renews
 * the time and the boost price of a running operation, and refreshes the whole list when
 * OperationsManager reports a change.
 */
using static Varnholt.OperationsManager;

namespace Varnholt;

public sealed partial class ScreenOperations
{
    public void SetWaitingPlate(string operationID, OperationPlateView operationPlate)
    {
        Fill(operationID, operationPlate, showsHeroes: false);
        operationPlate.missionTimer.Text = Clock(GetTimer(operationID));
        operationPlate.missionTimerProgressbar.FillAmount = 0;
        operationPlate.buttonStart.Offer(() =>
        {
            // The status is read at the click, not when the plate is filled, and is handed over
            // before the screen is activated.
            squadSelectScreen.SetSlotAndOperationData(StatusOf(operationID));
            squadSelectScreen.Activate();
        });
    }

    public void SetActivatedPlate(string operationID, OperationPlateView operationPlate)
    {
        Fill(operationID, operationPlate, showsHeroes: true);
        operationPlate.buttonBoost.Offer(() => OfferBoost(operationID));
        GetActivePlateUpdate(operationID, operationPlate);
    }

    public void SetDonePlate(string operationID, OperationPlateView operationPlate)
    {
        Fill(operationID, operationPlate, showsHeroes: true);
        operationPlate.buttonFinish.Offer(() => Collect(operationID));
    }

    public void GetActivePlateUpdate(string operationID, OperationPlateView operationPlate)
    {
        var timeLeft = GetTimeLeft(operationID);
        operationPlate.missionTimer.Text = Clock(timeLeft);
        // The share of time that has passed: with 15 of 60 minutes left it is 1 - 0.25 = 0.75.
        // Without the cast, whole ticks would be divided and the quarter would become 0.
        operationPlate.missionTimerProgressbar.FillAmount = 1 - (float)timeLeft.Ticks / GetTimer(operationID).Ticks;
        GetBoostPrice(operationID, out var currency, out var count);
        operationPlate.boostPrice.Text = $"{count}";
        operationPlate.boostCurrency.Sprite = GetCurrencyIconByType(currency);
        // Comes last, so this plate is fully written before a refresh of the list starts.
        if (OperationsManager.Update())
        {
            RefreshOperations();
        }
    }

    public Sprite? GetCurrencyIconByType(Reward.Type currencyType) => currencyTypeSettings.IconOf(currencyType);

    private void AddPlate(OperationUIStatus status)
    {
        var plate = operationPlatePrefab.Spawn(scrollContent);
        (plate.operationID, plate.operationState) = (status.operationId, status.operationState);
        plate.Owner.Name = status.operationId;
        // Recorded before it is filled, because filling an active plate can already lead to
        // RefreshOperations.
        _operationPlates.Add(plate);
        // Any state other than Done or Active gets the waiting plate.
        Action<string, OperationPlateView> fill = status.operationState switch
        {
            OpState.Done => SetDonePlate,
            OpState.Active => SetActivatedPlate,
            _ => SetWaitingPlate,
        };
        fill(status.operationId, plate);
    }

    private void Fill(string id, OperationPlateView plate, bool showsHeroes)
    {
        plate.categoryName.Text = GetLocalizedCategoryName(id);
        plate.operationArt.Sprite = operationArtVisual.GetArtById(id);
        plate.enemyPower.Text = $"{GetNeededPower(id)}";
        plate.rewardSet.InitSlotData(GetReward(id) ?? []);
        foreach (var (index, slot) in plate.unitSlot.Index())
        {
            var isUsed = index < GetUnitsCount(id);
            slot.unavailable.SetActive(!isUsed);
            slot.unitClass.Owner.SetActive(isUsed && !showsHeroes);
            // Set for unused slots as well, so GetNeededClass must accept every slot index, even
            // beyond the units count.
            slot.unitClass.Sprite = unitClass.GetIconByClass(GetNeededClass(id, index));
            if (isUsed && showsHeroes)
            {
                unitButtonPrefab.Spawn(slot.unitPortraitContainer).InitUnitData(GetUnit(id, index));
            }
        }
    }

    private void Collect(string id)
    {
        // The tasks are updated at the click, but the reward is taken only when the window calls
        // Grant. The list is refreshed after TakeReward, so that it reflects the result.
        TaskOperationsHandler.SetOperationDoneInTasks(TaskController.allTasksList, GetOperationType(id));
        rewardPopUp.Init(GetReward(id) ?? [], Grant, background: true);

        void Grant()
        {
            TakeReward(id);
            RefreshOperations();
        }
    }
}
