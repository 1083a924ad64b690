namespace Varnholt;

public sealed class ChangeSceneTutorial : InstantTutorial
{
    public required PrototypeSceneSwitcher sceneSwitcher;

    /// <summary>A row of the scene table.</summary>
    public required int scene;

    protected override void Act() => sceneSwitcher.GoToScene(scene);
}
