namespace Varnholt;

/// <summary>
/// Where each free hero stands in a squad screen's list. A hero who joins the squad leaves a gap, where a list that closed up would
/// slide the next hero under the pointer, for a quick second click to take.
/// </summary>
public sealed class HeroPlaces
{
    private readonly List<int> _places = [];

    /// <summary>The next arrangement starts afresh, in the order it is given.</summary>
    public void Forget() => _places.Clear();

    /// <summary>The free heroes in their places, null for a gap. A hero new to the list joins its end; gaps at the end go.</summary>
    public List<int?> Arrange(IEnumerable<int> free)
    {
        var heroes = free.ToList();
        _places.AddRange(heroes.Where(hero => !_places.Contains(hero)));
        while (_places.Count > 0 && !heroes.Contains(_places[^1]))
        {
            _places.RemoveAt(_places.Count - 1);
        }

        return _places.ConvertAll(hero => heroes.Contains(hero) ? hero : (int?)null);
    }
}
