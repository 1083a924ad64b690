namespace Varnholt;

/// <summary>
/// The saved state of a service that lies dormant until its challenge switches it on, and whether it has been set up.
/// </summary>
/// <param name="saveName">The name of its JSON save.</param>
/// <param name="bound">See <see cref="SaveFile.Read"/>.</param>
/// <param name="isActive">The switched-on flag within the save.</param>
public sealed class ServiceState<T>(string saveName, Action<T, SaveBounds> bound, ServiceState<T>.Flag isActive)
    where T : class, new()
{
    public delegate ref bool Flag(T data);

    public T Data { get; private set; } = new();

    public bool Inited { get; private set; }

    public bool IsActive => Inited && isActive(Data);

    /// <summary>Reads the save, or writes the state it holds when there is none; a fresh one instead when asked.</summary>
    public void Init(bool freshWhenMissing = false)
    {
        if (!Load())
        {
            if (freshWhenMissing)
            {
                Data = new();
            }

            Save();
        }

        Inited = true;
    }

    /// <summary>Switches the service on once it is set up; true only the first time, when the service takes its own step.</summary>
    public bool SwitchOn()
    {
        if (!Inited || isActive(Data))
        {
            return false;
        }

        isActive(Data) = true;
        return true;
    }

    /// <summary>Leaves the state as it is and returns false when there is no save.</summary>
    public bool Load()
    {
        var data = Data;
        var found = ServiceSave.Load(saveName, ref data, bound);
        Data = data;
        return found;
    }

    public void Save() => PlayerData.SaveToJson(Data, saveName);
}
