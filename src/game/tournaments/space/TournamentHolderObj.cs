namespace Varnholt;

/// <summary>An arena in a star system. It shows the tournament that runs on its holder, and neither starts nor ends any.</summary>
public sealed class TournamentHolderObj : OnTriggerObject
{
    private const float DELTA = 1;

    public int _holderId = Tournament.None;

    /// <summary>Shown only while a tournament runs here.</summary>
    public required SceneObject _child;

    /// <summary>The time left.</summary>
    public required Label _text;
    public required Label tournamentName;

    private float _passedTime;

    public int _templateId { get; private set; } = Tournament.None;

    public int _tournamentId { get; private set; } = Tournament.None;

    public override void ClickButton()
    {
        if (CheckReach())
        {
            Hud.tournamentUI.Init(_tournamentId, _holderId);
        }
    }

    public override bool IsActiveTrigger()
    {
        Refresh();
        return _child.IsActiveSelf;
    }

    public void Refresh()
    {
        var tournament = TournamentManager.GetTournamentForHolder(_holderId);
        _child.SetActive(tournament != null);
        _templateId = tournament?._templateId ?? Tournament.None;
        _tournamentId = tournament?._id ?? Tournament.None;

        // The arena's plate drops leading zeros ("2:5:9"), unlike the tournament screens' clocks.
        var left = TournamentManager.GetTimeLeft(_tournamentId);
        _text.Text = tournament is null ? "" : $"{left.Hours}:{left.Minutes}:{left.Seconds}";
        tournamentName.Text = TournamentManager.GetLocalizedName(_tournamentId);
    }

    protected override void OnStart() => Refresh();

    protected override void OnUpdate()
    {
        _passedTime += FrameTime.Delta;
        if (_passedTime >= DELTA)
        {
            Refresh();
            _passedTime = 0;
        }
    }
}
