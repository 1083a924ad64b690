namespace Varnholt;

/// <summary>The widgets of one shop tab.</summary>
public sealed record TabView(string tabName, SceneObject inactiveLabel, Image tabIcon, SceneObject tabFocusBar);
