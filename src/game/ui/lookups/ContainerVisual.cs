namespace Varnholt;

/// <summary>The picture for each image name of the container table. The first entry is the default.</summary>
public sealed class ContainerVisual
{
    public List<SetSettings> setting = [];

    public Sprite GetSpriteContainer(string imageName) => (setting.Find(entry => entry.ImageName == imageName) ?? setting[0]).Icon;

    public sealed record SetSettings(string ImageName, Sprite Icon);
}
