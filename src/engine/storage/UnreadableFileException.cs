namespace Engine;

/// <summary>A file of the data folder that is there but cannot be read as one. The message says why, to follow "because".</summary>
internal sealed class UnreadableFileException(string why) : IOException(why);
