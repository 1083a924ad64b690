namespace Varnholt.Playtest;

// A widget is named by its object's name, its caption or the caption's translation key.
// "Panel/Buy" means a "Buy" somewhere under a "Panel".
public sealed partial class Player
{
    /// <summary>Clicks a widget, scrolling a list to reach it. Fails when it is hidden or covered.</summary>
    public void Click(string widget) => ClickAt(PointOf(widget));

    public void Click(SceneObject widget) => ClickAt(PointOf(widget));

    public void Click(Component widget) => Click(widget.Owner);

    /// <summary>Waits until a widget can be clicked, then clicks it.</summary>
    public void ClickWhenReady(string widget, float seconds = 30)
    {
        WaitFor(widget, seconds);
        Click(widget);
    }

    public void Hover(string widget) => MoveTo(PointOf(widget));

    /// <summary>Drags from the middle of a widget by a distance in interface units, y up.</summary>
    public void Drag(string widget, Vector2 distance)
    {
        var start = PointOf(widget);
        Drag(start, start + distance * UiSystem.Scale);
    }

    /// <summary>Turns the wheel over a widget; negative notches go down a list.</summary>
    public void Scroll(string widget, float notches)
    {
        ScrollAt(PointOf(widget), notches);
        Wait(0.5f);
    }

    /// <summary>Whether a widget is shown and a click would get to it, if need be after scrolling.</summary>
    public bool CanClick(string widget) => Sight.Matches(widget).Any(Sight.IsReachableByScrolling);

    /// <summary>
    /// Whether a shown label contains the text or its translation, in any case. It may lie under a pop-up or down a list.
    /// </summary>
    public bool Sees(string text) => Sight.Texts().Any(shown => shown.Contains(Translations.Get(text), StringComparison.OrdinalIgnoreCase));

    /// <summary>Whether a widget is shown, covered or not.</summary>
    public bool IsShown(string widget) => Sight.Matches(widget).Count > 0;

    /// <summary>The top-most shown widget that the name fits.</summary>
    public SceneObject Find(string widget) => Sight.Matches(widget).FirstOrDefault() ?? throw Failure($"\"{widget}\" is not shown");

    /// <summary>The texts in and under a widget, joined by spaces.</summary>
    public string Read(string widget) => string.Join(' ', Find(widget).GetAllInChildren<Label>().Select(label => label.PlainText));

    /// <summary>Waits until a widget can be clicked.</summary>
    public void WaitFor(string widget, float seconds = 30) => WaitToSee(() => CanClick(widget), seconds, $"\"{widget}\" to be clickable");

    public void WaitForText(string text, float seconds = 30) => WaitToSee(() => Sees(text), seconds, $"the text \"{text}\"");

    public void WaitUntilGone(string widget, float seconds = 30) => WaitToSee(() => !IsShown(widget), seconds, $"\"{widget}\" to go");

    /// <summary>What is on the screen: each canvas with its texts and, in brackets, what can be clicked.</summary>
    public string Dump() => Sight.Describe();

    /// <summary>Fails on text that does not fit, a raw translation key, a missing sprite or a control that is off the screen.</summary>
    public void CheckLayout()
    {
        if (Sight.Faults() is [_, ..] faults)
        {
            throw new PlaytestException(string.Join('\n', faults));
        }
    }

    /// <summary>The screen point at which a click gets to a widget.</summary>
    public Vector2 PointOf(string widget)
    {
        var matches = Sight.Matches(widget);
        return PointOf(matches.Find(Sight.IsReachableByScrolling) ?? Find(widget));
    }

    private Vector2 PointOf(SceneObject widget)
    {
        if (!widget.IsActive)
        {
            throw Failure($"{widget.Path} is hidden");
        }

        if (Sight.ReachablePoint(widget) is null && widget.Parent?.GetInParents<ScrollView>() is { } list)
        {
            list.Reveal(widget);
            Step();
        }

        return Sight.ReachablePoint(widget)
            ?? throw Failure($"A click on {widget.Path} goes to {UiSystem.HitTest(widget.Rect().ScreenRect.Centre)?.Path ?? "nothing"}");
    }

    private void WaitToSee(Func<bool> condition, float seconds, string what)
    {
        for (float waited = 0; !condition(); waited += 3 * FrameSeconds)
        {
            if (waited > seconds)
            {
                throw Failure($"Waited {seconds} seconds in vain for {what}");
            }

            Step(3);
        }
    }

    private PlaytestException Failure(string what) => new($"{what}. On the screen:\n{Dump()}");
}
