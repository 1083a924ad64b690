namespace Varnholt;

/// <summary>Hangs the veil and the second camera of ability uses on a battle's camera.</summary>
public static class AbilityFadeLayout
{
    /// <summary>What is on this layer stays bright while the scene is dark.</summary>
    public const int BrightLayer = 20;

    private static readonly Color Night = Color.Hex(0x03050d);

    public static AbilityFadeManager Build(Camera main)
    {
        var veil = new SceneObject("Ability veil", main.Owner);
        veil.SetActive(false);
        veil.Add(new ScreenVeil(Material.Flat(Night).Expose(AbilityDarkScreenAnimator.ColorParameter, MaterialSlot.Tint)));
        veil.Add(new AbilityDarkScreenAnimator { startAlpha = 0.2f, endAlpha = 0.72f, animationTime = 0.16f });

        var camera = new SceneObject("Ability camera", main.Owner).Add(new Camera
        {
            Enabled = false,
            LayerMask = 1 << BrightLayer,
            Order = main.Order + 1,
            KeepsWidth = main.KeepsWidth,
            Near = main.Near,
            Far = main.Far,
        });
        return main.Owner.Add(new AbilityFadeManager { mainCamera = main, abilityCamera = camera, abilityFade = veil });
    }
}
