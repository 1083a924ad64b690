namespace Varnholt;

/// <summary>The panel on which <see cref="OpenContainerUI"/> shows what a container held.</summary>
public class ShopRewardContainer : Component
{
    public required ButtonAnimation takeButton;
}
