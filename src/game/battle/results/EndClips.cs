namespace Varnholt;

/// <summary>The clips that bring the end screens in.</summary>
internal static class EndClips
{
    private const float FirstBeat = 0.6f;
    private const float BeatSeconds = 0.38f;

    /// <summary>The HUD gives way to the screen, the title lands, each of the prizes pops in turn, and then the flow goes on.</summary>
    /// <param name="prizes">Hidden widgets, such as the stars that were won.</param>
    public static Motion Opening(EndScreenAnimator screen, UiGroup hud, IReadOnlyList<SceneObject> prizes, Action<BattleEndScreen>? then)
    {
        var due = FirstBeat + prizes.Count * BeatSeconds;
        var length = due + 0.5f;
        var clip = new Motion(length).Drive(time => Pose(screen, hud, time * length, due));
        foreach (var (index, prize) in prizes.Index())
        {
            clip.Call((FirstBeat + index * BeatSeconds) / length, _ => Award(prize, index));
        }

        if (prizes.Count > 0)
        {
            clip.Call(due / length, _ => SceneSound.Play(Sounds.RewardOpen));
        }

        return clip.Call(due / length, animator => then?.Invoke(animator.Owner.Require<BattleEndScreen>()));
    }

    private static void Pose(EndScreenAnimator screen, UiGroup hud, float seconds, float due)
    {
        screen.Group().Alpha = Maths.Progress(0, 0.3f, seconds);
        hud.Alpha = 1 - screen.Group().Alpha;
        hud.TakesPointer = false;

        var landing = Maths.Progress(0.15f, 0.5f, seconds);
        screen.header.Group().Alpha = landing;
        screen.header.LocalScale = new Vector3(float.Lerp(1.7f, 1, Ease.OutBack.At(landing)));
        screen.crest.Group().Alpha = Maths.Progress(0.3f, 0.55f, seconds);
        screen.light.Alpha = Maths.Progress(0.3f, due, seconds);
        screen.figures.Alpha = screen.controls.Alpha = Maths.Progress(due - 0.1f, due + 0.3f, seconds);
        screen.controls.TakesPointer = seconds >= due;
    }

    private static void Award(SceneObject prize, int index)
    {
        prize.SetActive(true);
        prize.LocalScale = new Vector3(2.4f);
        prize.TweenScale(1, 0.32f).Eased(Ease.OutBack);
        SceneSound.Play(Sounds.Star, pitch: 1 + 0.125f * index);
    }
}
