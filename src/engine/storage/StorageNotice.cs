namespace Engine;

/// <summary>Something about the saves that the player should be told.</summary>
public enum StorageNotice
{
    DamagedSave,

    /// <summary>A save was a link to no file, so there was nothing to keep.</summary>
    MissingSave,
    WriteFailed,
}
