namespace Engine;

/// <summary>Something about the saves that the player should be told.</summary>
public enum StorageNotice
{
    DamagedSave,

    WriteFailed,
}
