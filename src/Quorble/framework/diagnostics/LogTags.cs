namespace Lumacore.Private;

/// <summary>A list of log tags, kept in a file of the data folder and joined there by commas.</summary>
/// <remarks>Trouble with the file is only reported: logging must never fail its caller.</remarks>
public sealed class LogTags
{
    private readonly string fileName;
    private readonly List<string> tags = [];

    public LogTags(string fileName)
    {
        this.fileName = fileName;
        Guard(() => tags.AddRange(Storage.Data.ReadText(fileName)?.Split(',') ?? []));
    }

    public bool Contains(string tag) => tags.Contains(tag);

    public void Set(IEnumerable<string> changed, bool enabled)
    {
        foreach (var tag in changed)
        {
            if (!enabled)
                tags.Remove(tag);
            else if (!tags.Contains(tag))
                tags.Add(tag);
        }

        Guard(() => Storage.Data.WriteText(fileName, string.Join(',', tags)));
    }

    private void Guard(Action fileWork)
    {
        try
        {
            fileWork();
        }
        catch (Exception failure) when (Storage.IsFailure(failure))
        {
            Log.Warning($"{fileName}: {failure.Message}");
        }
    }
}
