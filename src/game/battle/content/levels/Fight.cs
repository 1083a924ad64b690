namespace Varnholt;

/// <summary>The plan of one fighting room: who waits there, and who comes after them.</summary>
internal sealed class Fight(Scenery scenery, params Troop[] opening)
{
    private readonly List<Action<Muster>> _additions = [];
    private Troop? _boss;

    public Scenery Scenery => scenery;

    public string? Dialog { get; private set; }

    /// <summary>A wave that runs in from the next room when one of the wave before is left.</summary>
    public Fight Then(params Troop[] wave) => With(muster => muster.RunIn(wave, muster.AfterLastWave()));

    /// <summary>A wave that appears on both flanks when one of the wave before is left.</summary>
    public Fight ThenAmbush(params Troop[] wave) => With(muster => muster.Ambush(wave, muster.AfterLastWave()));

    /// <summary>A portal at the back, which sends that troop again and again until it is destroyed.</summary>
    public Fight WithPortal(Troop brood) => With(muster => muster.Portal(brood));

    /// <summary>A door across the way out. Nobody can run in through it.</summary>
    public Fight WithDoor() => With(muster => muster.Door());

    public Fight WithBoss(Troop boss, string dialog)
    {
        (_boss, Dialog) = (boss, dialog);
        return this;
    }

    /// <summary>A wave that runs in when the boss is down to that percentage of its health.</summary>
    public Fight WhenWounded(int percent, params Troop[] wave) => With(muster => muster.RunIn(wave, Muster.BossWounded(percent)));

    public LevelRoomObject Build(RoomBuilder room)
    {
        var muster = new Muster(room, scenery.NewDice());
        if (_boss is { } boss)
        {
            muster.Boss(boss);
            room.DialogAt(RoomBuilder.EntryX + 0.5f);
        }

        muster.LineUp(opening);
        _additions.ForEach(addition => addition(muster));
        return room.AsFight([.. muster.Entries], [.. muster.Conditions], boss: _boss is not null);
    }

    private Fight With(Action<Muster> addition)
    {
        _additions.Add(addition);
        return this;
    }
}
