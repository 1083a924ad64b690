namespace Varnholt;

/// <summary>Switches between an equipment and a biography tab.</summary>
public class DressingRoomUI : Component
{
    public required SceneObject tabEquipment;
    public required SceneObject tabBio;

    public void OnTabEquipmentClick() => Show(bio: false);

    public void OnTabBioClick() => Show(bio: true);

    /// <summary>A click beside the tabs changes nothing.</summary>
    public void OnClick()
    {
    }

    private void Show(bool bio)
    {
        tabEquipment.SetActive(!bio);
        tabBio.SetActive(bio);
    }
}
