/*
 * Draws a long history with a small pool of text objects that move to the rows in view. At the
 * start the pool is made large enough for the visible height. Every late step then compares the
 * history's revision with the one last wrapped, splits the items into rows again when it differs,
 * and refills the pool if the first visible row has changed. History and Area must be set before
 * the component runs.
 */
namespace SDKHandlers.ConsolixSDK;

/// <summary>
/// Shows a history as wrapped rows and follows its end, unless the reader has scrolled away from it. Only the rows in
/// view have a text.
/// </summary>
public sealed class HistoryList : Component
{
    private const float RowHeight = Theme.SmallestFont * 1.3f;

    public ConsoleHistory History = null!;
    public ScrollArea Area = null!;

    private readonly List<(string Words, Color Color)> _rows = [];
    private readonly List<Text> _texts = [];
    private int _shownRevision = -1;
    private int _firstShown = -1;

    private SceneObject Content => Area.Content!;

    private float Hidden => Math.Max(0, Content.Size.Y - SceneObject.Size.Y);

    /// <summary>
    /// The normalized position is 1 at the top and 0 at the end, so 0.25 with 400 hidden means 300
    /// scrolled.
    /// </summary>
    private float Scrolled => (1 - Area.NormalizedPosition.Y) * Hidden;

    public void ScrollToEnd() => Area.NormalizedPosition = Vector2.Zero;

    protected override void OnStarted()
    {
        // The extra text covers a view that cuts through a row at both edges: a height of five
        // rows gets six texts.
        for (var i = 0; i < (SceneObject.Size.Y / RowHeight) + 1; i++)
        {
            var text = Kit.OneLine(default, Theme.SmallestFont, Theme.Quiet, FontWeight.Regular);
            Content.Holding(text.Aligned(Alignment.MiddleLeft).Tall(RowHeight));
            _texts.Add(text.Pin(Alignment.UpperCenter).Across());
        }
    }

    protected override void OnLateStep()
    {
        if (_shownRevision != History.Revision)
            Rewrap();

        // Rewrap sets _firstShown to -1, so new rows are written even if the position has not
        // moved.
        var first = Math.Max(0, (int)(Scrolled / RowHeight));
        if (first == _firstShown)
            return;
        _firstShown = first;
        // Past the last row the default pair clears a text left from before.
        foreach ((var i, var text) in _texts.Index())
        {
            (text.Value, text.Color) = _rows.ElementAtOrDefault(first + i);
            text.SceneObject.AnchoredPosition = new Vector2(0, -(first + i) * RowHeight);
        }
    }

    private static (string Prefix, Color Color) StyleOf(ConsoleLogType type) => type switch
    {
        ConsoleLogType.Log => ("", Theme.Quiet),
        ConsoleLogType.ConsoleInput => ("> ", Theme.Success),
        ConsoleLogType.Warning => ("Warning: ", Theme.Action),
        _ => ($"{type}: ", Theme.Alert),
    };

    private void Rewrap()
    {
        // Measured before the content is resized, as the new height would change the answer.
        var follows = Hidden - Scrolled < RowHeight;
        _rows.Clear();
        foreach (var item in History.Items)
        {
            (var prefix, var color) = StyleOf(item.Type);
            foreach (var line in (prefix + item.Message).AsSpan().EnumerateLines())
                AddRows(line, color);
        }

        Content.SizeDelta = new Vector2(0, _rows.Count * RowHeight);
        (_shownRevision, _firstShown) = (History.Revision, -1);
        if (follows)
            ScrollToEnd();
    }

    private void AddRows(ReadOnlySpan<char> line, Color color)
    {
        // Runs at least once, so a blank line still takes up a row.
        do
        {
            var length = 0;
            var room = Content.Size.X;
            while (length < line.Length && (room -= _texts[0].Measure(line.Slice(length, 1))) >= 0)
                length++;
            // Breaks after the last space that fits: "hello world" with room for eight characters
            // gives "hello " and "world". A longer word is cut where the room ends, and at least
            // one character is taken so that the loop always advances.
            if (length < line.Length)
                length = line[..length].LastIndexOf(' ') is > 0 and int space ? space + 1 : Math.Max(length, 1);
            _rows.Add((line[..length].ToString(), color));
            line = line[length..];
        }
        while (!line.IsEmpty);
    }
}
