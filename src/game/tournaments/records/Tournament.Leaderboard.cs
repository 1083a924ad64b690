namespace Varnholt;

public partial class Tournament
{
    // The fourth league, iron, takes everyone else.
    private static readonly string[] LeagueShares = ["gold_league", "silver_league", "bronze_league"];

    /// <summary>
    /// The board, best first. The player stands behind bots with the same score, so that a player who has not won a battle is not
    /// placed, and paid, above a field that has not scored either.
    /// </summary>
    public List<Highscore> GetHighscores()
    {
        var lines = _bots.ConvertAll(bot => new Highscore { bot = bot, score = bot._score });
        if (_touched)
        {
            lines.Insert(0, new Highscore { score = _playerScore });
        }

        var board = lines.OrderBy(line => line.score).Reverse().ToList();
        foreach (var (index, line) in board.Index())
        {
            line.rewards = GetScriptRewardForPos(index + 1, board.Count);
        }

        return board;
    }

    /// <summary>0 gold, 1 silver, 2 bronze or 3 iron, for a place counted from 1. The first three are never empty.</summary>
    public int GetScoreLeague(int pos, int total)
    {
        var lastPlace = 0;
        foreach (var (league, share) in LeagueShares.Index())
        {
            lastPlace += Math.Max(1, (int)MathF.Round(total / 100f * TournamentTables.Param(share), MidpointRounding.ToEven));
            if (pos <= lastPlace)
            {
                return league;
            }
        }

        return LeagueShares.Length;
    }

    public List<Reward> GetScriptRewardForPos(int pos, int total) => _leagueRewards[GetScoreLeague(pos, total)];

    /// <summary>Counted from 0; -1 while the player has not joined.</summary>
    public int GetPlayerPos() => GetHighscores().FindIndex(line => line.bot == null);

    /// <summary>One line of the board.</summary>
    public class Highscore
    {
        /// <summary>Null on the player's line.</summary>
        public TournamentBot? bot;

        public int score;
        public List<Reward> rewards = [];
    }
}
