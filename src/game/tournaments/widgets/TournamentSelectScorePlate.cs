namespace Varnholt;

/// <summary>One line of the board on a tournament's card.</summary>
public sealed class TournamentSelectScorePlate : Component
{
    public required Label Position;
    public required Label Name;
    public required Label Score;

    /// <summary>A place that nobody holds shows dashes.</summary>
    public void Show(int place, Tournament.Highscore? line)
    {
        Position.Text = $"{place}";
        Name.Text = line is null ? "-" : line.bot?.GetLocalizedName() ?? TournamentView.PlayerName;
        Score.Text = line is null ? "-" : $"{line.score}";
        Name.Color = Score.Color = line is { bot: null } ? Palette.Accent : Palette.Text;
    }
}
