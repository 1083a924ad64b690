/*
 * Play repeats one turn: GiveInput draws a weighted action, performs it through the player and
 * steps the game, then the balances are checked and, at intervals, WayHome has to find its way
 * back. Apart from waits, actions note what they are about to do in _recent before they do it, so
 * a failure thrown during a turn carries the trail that led to it. The generator and the set of
 * clicked paths belong to the caller, so one monkey carries on where the last one stopped.
 */
namespace Varnholt.Playtest;

/// <summary>Gives a running game random input, and checks after each that nothing has gone wrong.</summary>
internal sealed class Monkey(Player player, Random random, HashSet<string> clicked)
{
    private const int InputsBetweenTripsHome = 400;
    private const int RememberedInputs = 25;

    /// <summary>
    /// Oldest first, as the failure message prints them. A drag adds two entries and a wait none,
    /// so 25 entries need not be 25 inputs.
    /// </summary>
    private readonly Queue<string> _recent = new();

    /// <summary>
    /// Raises 4320, the minutes in three days, to a power from 0 up to but not including 1, which
    /// favours short absences: 0 gives one minute, 0.5 about 66 minutes.
    /// </summary>
    public static TimeSpan AnyAbsence(Random random) => TimeSpan.FromMinutes(Math.Pow(3 * 24 * 60, random.NextDouble()));

    /// <summary>Returns how many inputs it gave, which is fewer than asked when one of them quit the game.</summary>
    public int Play(int inputs)
    {
        try
        {
            for (int given = 1; given <= inputs; given++)
            {
                GiveInput();
                // The input that quit counts as given, but no balance or way home is checked after
                // it.
                if (Host.QuitRequested)
                {
                    return given;
                }

                CheckBalances();
                if (given % InputsBetweenTripsHome == 0)
                {
                    Note("looked for the way home");
                    new WayHome(player, random).Walk();
                }
            }

            return inputs;
        }
        catch (PlaytestException failure)
        {
            throw new PlaytestException($"{failure.Message}\nThe last inputs:\n  {string.Join("\n  ", _recent)}");
        }
    }

    private static void CheckBalances()
    {
        int[] balances = [PlayerData.GetCredits(), PlayerData.GetDetails(), PlayerData.GetGold(), FuelManager.GetFuel()];
        if (balances.Min() < 0)
        {
            throw new PlaytestException($"Credits, details, gold and fuel stand at {string.Join(", ", balances)}.");
        }
    }

    private void GiveInput()
    {
        // An arm's share is its bound less the one before it, out of 200: 120 for a control, 15
        // for flying, 1 for resizing. The lambdas put off AnyPoint, so only the chosen input draws
        // and notes its points.
        Action input = random.Next(200) switch
        {
            < 120 => ClickAControl,
            < 135 => FlyToSomething,
            < 145 => () => player.ClickAt(AnyPoint("clicked")),
            < 157 => () => ClickTwice(AnyPoint("double-clicked")),
            < 169 => () => player.Drag(AnyPoint("dragged from"), AnyPoint("dragged to"), random.Next(1, 10)),
            < 177 => () => player.ScrollAt(AnyPoint("turned the wheel"), random.Next(-8, 9)),
            < 187 => () => Press(Key.Back),
            < 189 => () => Press(random.GetItems(Enum.GetValues<Key>(), 1)[0]),
            < 198 => () => player.Wait(random.Next(1, 8)),
            < 199 => SwitchAway,
            _ => Resize,
        };
        input();
        player.Step(random.Next(4) == 0 ? 0 : random.Next(15));
    }

    private void ClickAControl()
    {
        // Left to chance alone, it would go back out of a screen long before it got to the bottom of it.
        bool isCurious = random.Next(2) == 0;
        // The preference only sorts: when every reachable control has been clicked before, one of
        // those is taken. With none reachable, the turn passes without a click.
        if (Sight.AnyControl(random, control => isCurious && !clicked.Contains(control.Path)) is not var (control, point))
        {
            return;
        }

        Note($"clicked {control.Path}");
        clicked.Add(control.Path);
        player.ClickAt(point);
        if (random.Next(8) == 0)
        {
            Note("and again at once");
            player.ClickAt(point);
        }
    }

    private void FlyToSomething()
    {
        if (World.FindAll<OnTriggerObject>() is not { Count: > 0 } sights)
        {
            ClickAControl();
            return;
        }

        var sight = sights[random.Next(sights.Count)].Owner;
        Note($"double-clicked towards {sight.Path}");
        var point = Camera.Main!.WorldToScreen(sight.Position).AsVector2();
        // A sight beyond the edge still gets clicks in its direction: on a display 1280 wide, x
        // stays between 192 and 1088.
        ClickTwice(Vector2.Clamp(point, Display.Size * 0.15f, Display.Size * 0.85f));
        player.Wait(random.Next(5));
    }

    private void ClickTwice(Vector2 point)
    {
        player.ClickAt(point);
        player.ClickAt(point);
    }

    private void Press(Key key)
    {
        Note($"pressed {key}");
        player.Press(key);
    }

    private void SwitchAway()
    {
        var absence = AnyAbsence(random);
        Note($"was away for {absence}");
        Host.SetFocus(false);
        player.AdvanceClock(absence);
        // Steps the game while it is still out of focus, with the clock already moved on.
        player.Step();
        Host.SetFocus(true);
    }

    private void Resize()
    {
        var (width, height) = random.GetItems([(1024, 768), (1280, 720), (2560, 1080)], 1)[0];
        Note($"resized to {width}x{height}");
        Display.Resize(width, height);
    }

    private Vector2 AnyPoint(string deed)
    {
        var point = new Vector2(random.Next(Display.Width), random.Next(Display.Height));
        Note($"{deed} at {point}");
        return point;
    }

    private void Note(string input)
    {
        _recent.Enqueue(input);
        if (_recent.Count > RememberedInputs)
        {
            _recent.Dequeue();
        }
    }
}
