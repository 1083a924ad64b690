namespace Varnholt;

/// <summary>Marks a boss. Its bar is shown only when it is the first enemy that its room spawns.</summary>
public class UnitBigBoss : Component;
