namespace Varnholt;

/// <summary>Takes a unit out of its AI's hands, for a use or a stun, and gives it back.</summary>
internal static class UnitHold
{
    public static void Take(SceneObject unit)
    {
        var machine = unit.Require<FSMController>();
        machine.StopFSM();
        machine.aiController.Pathfinder?.CanMove = false;
        unit.Get<PathFollower>()?.ClearPath();
    }

    public static void Release(SceneObject unit)
    {
        var machine = unit.Require<FSMController>();
        machine.StartFSM();
        machine.aiController.Pathfinder?.CanMove = machine.aiController is { isDead: false, IsFixture: false };
    }
}
