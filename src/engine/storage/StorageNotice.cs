namespace Engine;

/// <summary>Something about the saves that the player should be told.</summary>
public enum StorageNotice
{
    DamagedSave,

    WriteFailed,

    /// <summary>The data folder was made anew while the game ran, and another copy holds it or saved there: nothing is saved.</summary>
    FolderTaken,
}
