namespace Varnholt;

/// <summary>Marks an object on which a developer tries resistances out.</summary>
public class ResistanceTest : Component;
