namespace Varnholt;

/// <summary>Its texts are plain English, because it is shown before the translations are loaded, or when they cannot be.</summary>
internal static class StartUpScene
{
    public static void Build()
    {
        GameDataManager.CheckInstall();

        // A start stopped by its own files reports nothing, and reads none of the files that the check left out.
        if (GameDataManager.LoadFailure is null)
        {
            PlatformLayout.Build();
        }

        StorageNoticePopUpLayout.Build();

        var canvas = Kit.Layer(
            null, "StartUp", UiLayers.Screen,
            Kit.Picture(fit: ImageFit.Cover).As(out var picture),
            Kit.Title(VarnholtGame.Title).Font(72).Outlined().At(Anchor.Bottom, 0, 72));

        var failure = Kit.PopUp(
            null, "LoadFailure", "The game data could not be loaded", width: 760,
            Kit.Well(Kit.Paragraph().Tint(Palette.Enemy).Centered().As(out var reason)).Pad(18),
            Kit.Paragraph().Centered().As(out var advice),
            Kit.Button("Quit").Width(220).OnClick(Host.Quit));

        canvas.Owner.Add(new ConnectionLogic
        {
            sceneSwitcher = PrototypeSceneSwitcher.Instance,
            tutorialStepLoader = canvas.Owner.Add(new TutorialStepLoader { listTutorStepSettings = MapTutorialLayout.Checkpoints() }),
            pic = picture,
            failureWindow = failure.Owner,
            failureReason = reason,
            failureAdvice = advice,
        });
    }
}
