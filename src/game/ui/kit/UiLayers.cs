namespace Varnholt;

/// <summary>Sort orders of canvases. Within one layer, whatever was shown last lies on top.</summary>
public static class UiLayers
{
    public const int Hud = 0;
    public const int Screen = 100;
    public const int PopUp = 200;
    public const int Reward = 300;
    public const int DropDown = 350;
    public const int Tutorial = 400;
    public const int Dialog = 450;
    public const int Message = 500;
    public const int Loading = 1000;
}
