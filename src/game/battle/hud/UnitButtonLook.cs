namespace Varnholt;

/// <summary>Dresses a unit button from its state: the ring follows the charge, a ready badge beats, and a dead unit turns grey.</summary>
public sealed class UnitButtonLook : Component
{
    private const float BeatsPerSecond = 1.4f;
    private const float ChargingShade = 0.6f;

    public required UnitButton Button;
    public required Image Ring;
    public required SceneObject ReadyDisc;
    public required Image Halo;

    private bool _wasReady;

    protected override void OnAfterUpdate()
    {
        var isReady = Button.readyEffect.IsActiveSelf;
        if (isReady && !_wasReady)
        {
            SceneSound.Play(Sounds.AbilityReady);
        }

        _wasReady = isReady;
        var beat = isReady ? 0.5f + 0.5f * MathF.Sin(FrameTime.UnscaledNow * BeatsPerSecond * MathF.Tau) : 0;
        Ring.FillAmount = 1 - Button.abilityStatusFillAmount.FillAmount;
        Halo.Alpha = 0.45f + 0.55f * beat;
        ReadyDisc.SetActive(isReady);
        Button.abilityFrame.LocalScale = new Vector3(1 + 0.1f * beat);
        Button.abilityIcon.Color = Color.White.Shade(isReady ? 1 : ChargingShade);
        Button.unitPortrait.Greyed = Button.deadEffect.IsActiveSelf;
    }
}
