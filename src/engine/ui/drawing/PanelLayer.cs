namespace Engine;

internal enum PanelLayer
{
    Fill,
    Glow,
    Edge,
}
