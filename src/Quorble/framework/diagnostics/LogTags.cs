namespace Lumacore.Private;

/// <summary>A list of log tags, kept in a file of the data folder and joined there by commas.</summary>
/// <remarks>
/// Trouble with the file is only reported: logging must never fail its caller. A file that cannot be read is kept
/// aside, as NAME.damaged, so that the next change does not overwrite the tags that it holds.
/// </remarks>
public sealed class LogTags
{
    private readonly string _fileName;
    private readonly List<string> _tags = [];

    public LogTags(string fileName)
    {
        _fileName = fileName;
        Guard(() =>
        {
            try
            {
                _tags.AddRange(Parse(Storage.Data.ReadText(fileName)));
            }
            catch (Exception failure) when (Storage.IsFailure(failure))
            {
                Storage.Data.KeepDamaged(fileName);
                throw;
            }
        });
    }

    public bool IsEmpty => _tags.Count == 0;

    public bool Contains(string tag) => _tags.Contains(tag);

    public void Set(IEnumerable<string> changed, bool enabled)
    {
        List<string> changes = [.. changed];
        Change(_tags, changes, enabled);

        // Another list may keep its tags in the same file, and have written it since this one read it: the file as it
        // is now takes only these changes, so that neither list drops what the other set.
        Guard(() =>
        {
            List<string> stored = [.. Parse(Storage.Data.ReadParsed(_fileName, text => text))];
            Change(stored, changes, enabled);
            Storage.Data.WriteText(_fileName, string.Join(',', stored));
        });
    }

    /// <summary>The tags of the file's text; an empty file, or a missing one, holds none.</summary>
    private static string[] Parse(string? text) => text?.Split(',', StringSplitOptions.RemoveEmptyEntries) ?? [];

    private static void Change(List<string> tags, List<string> changed, bool enabled)
    {
        foreach (var tag in changed)
        {
            if (!enabled)
                tags.Remove(tag);
            else if (!tags.Contains(tag))
                tags.Add(tag);
        }
    }

    private void Guard(Action fileWork)
    {
        try
        {
            fileWork();
        }
        catch (Exception failure) when (Storage.IsFailure(failure))
        {
            Log.Warning($"{_fileName}: {failure.Message}");
        }
    }
}
