namespace Engine;

/// <summary>A file of the data folder that is there but cannot be read as one. The message says why, to follow "because".</summary>
/// <param name="leadsNowhere">Whether it is a link to no file, so that there is nothing to keep.</param>
internal sealed class UnreadableFileException(string why, bool leadsNowhere = false) : IOException(why)
{
    public bool LeadsNowhere => leadsNowhere;
}
