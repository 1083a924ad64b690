namespace Varnholt.Playtest;

/// <summary>Watches the player's campaign battles frame by frame, and reports each one when it ends.</summary>
internal sealed class BattleWatch
{
    private readonly Player _player;
    private readonly Action<int, float, bool> _ended;
    private PrototypeGameController? _battle;
    private float _seconds;

    /// <param name="ended">Takes the mission, the seconds of fighting without the time spent reading, and whether it was won.</param>
    public BattleWatch(Player player, Action<int, float, bool> ended)
    {
        (_player, _ended) = (player, ended);
        player.Stepped += Look;
    }

    public void Stop() => _player.Stepped -= Look;

    private void Look()
    {
        var battle = PrototypeGameController.Current;
        if (battle is null || SceneLoader.ActiveIndex != GameScenes.Missions || !battle.Owner.Exists())
        {
            return;
        }

        if (battle != _battle)
        {
            (_battle, _seconds) = (battle, 0);
        }

        if (battle.Won is { } won)
        {
            if (_seconds >= 0)
            {
                _ended(PlayerData.GetCurrentMissionId(), _seconds, won);
                _seconds = -1;
            }
        }
        else if (!TalkDialog.IsVisible())
        {
            _seconds += _player.FrameSeconds;
        }
    }
}
