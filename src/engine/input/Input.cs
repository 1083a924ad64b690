namespace Engine;

/// <summary>
/// The player's input as this frame sees it. A frame takes events up to and including the first press or release,
/// and leaves the rest for the next, so even the shortest click is seen going down and then coming up.
/// </summary>
public static class Input
{
    private static readonly Queue<InputEvent> Pending = new();
    private static readonly List<Touch> TouchList = [];
    private static Key _pressedKey;
    private static Key _releasedKey;

    /// <summary>Where the mouse, or the finger that moved last, is.</summary>
    public static Vector2 PointerPosition { get; private set; } = new(-1, -1);

    public static IReadOnlyList<Touch> Touches => TouchList;

    public static bool PointerPressed => TouchList is [{ Stage: TouchStage.Began }, ..];

    public static bool PointerHeld => TouchList is [{ Stage: not TouchStage.Ended }, ..];

    public static bool PointerReleased => TouchList is [{ Stage: TouchStage.Ended }, ..];

    public static float Wheel { get; private set; }

    public static string TypedText { get; private set; } = "";

    public static bool WasPressed(Key key) => _pressedKey == key;

    public static bool WasReleased(Key key) => _releasedKey == key;

    public static void Post(InputEvent input) => Pending.Enqueue(input);

    /// <summary>Forgets the keys and the wheel, so that nobody else acts on them in this frame.</summary>
    public static void Reset()
    {
        _pressedKey = _releasedKey = Key.None;
        Wheel = 0;
    }

    internal static void BeginFrame()
    {
        _pressedKey = _releasedKey = Key.None;
        Wheel = 0;
        TypedText = "";
        TouchList.RemoveAll(static touch => touch.Stage == TouchStage.Ended);
        for (int i = 0; i < TouchList.Count; i++)
        {
            TouchList[i] = TouchList[i] with { Stage = TouchStage.Still, Delta = Vector2.Zero };
        }

        while (Pending.TryDequeue(out var input))
        {
            Apply(input);
            if (input.Kind is InputKind.PointerDown or InputKind.PointerUp or InputKind.KeyDown)
            {
                break;
            }
        }
    }

    private static void Apply(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.Wheel:
                Wheel += input.Wheel;
                break;
            case InputKind.KeyDown:
                _pressedKey = input.Key;
                break;
            case InputKind.KeyUp:
                _releasedKey = input.Key;
                break;
            case InputKind.Text:
                TypedText += input.Text;
                break;
            default:
                ApplyPointer(input);
                break;
        }
    }

    private static void ApplyPointer(InputEvent input)
    {
        PointerPosition = input.Position;
        for (int i = 0; i < TouchList.Count; i++)
        {
            var touch = TouchList[i];
            if (touch.Pointer == input.Pointer)
            {
                var stage = input.Kind == InputKind.PointerUp ? TouchStage.Ended : TouchStage.Moved;
                TouchList[i] = new Touch(touch.Pointer, stage, input.Position, touch.Delta + input.Position - touch.Position);
                return;
            }
        }

        if (input.Kind == InputKind.PointerDown)
        {
            TouchList.Add(new Touch(input.Pointer, TouchStage.Began, input.Position, Vector2.Zero));
        }
    }
}
