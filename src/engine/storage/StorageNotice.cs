namespace Engine;

/// <summary>Something about the saves that the player should be told.</summary>
public enum StorageNotice
{
    DamagedSave,

    WriteFailed,

    /// <summary>
    /// The data folder was made anew while the game ran, and another copy holds it, or it holds what this copy did not write.
    /// </summary>
    FolderTaken,
}
