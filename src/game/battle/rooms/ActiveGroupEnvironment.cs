/*
 * Draws a group on start; the public methods differ only in the index test they pass to Show.
 */
namespace Varnholt;

/// <summary>Shows one of several groups of decorations, picked at random.</summary>
public class ActiveGroupEnvironment : Component
{
    public List<GroupEnvironment> GroupEnvironment = [];
    /// <summary>
    /// Overwritten in OnStart, so a value set earlier is lost.
    /// </summary>
    public int OpenGroup;

    public void ShowGroup() => Show(index => index == OpenGroup);

    public void HiddenAllGroup() => Show(_ => false);

    public void ShowAllGroup() => Show(_ => true);

    protected override void OnStart()
    {
        OpenGroup = Chance.Looks.Range(0, GroupEnvironment.Count);
        ShowGroup();
    }

    private void Show(Func<int, bool> isShown)
    {
        foreach (var (index, group) in GroupEnvironment.Index())
        {
            // Null or destroyed decorations are filtered out before the call.
            group.Environment.FindAll(item => item.Exists()).ForEach(item => item!.SetActive(isShown(index)));
        }
    }
}
