namespace Quorble.Templates;

/// <summary>
/// Finds where a notice that takes no input may lie across the screen without hiding what the player could tap or is
/// counting on: a control that is not covered, a tile of the board, or anything marked <see cref="KeptClear"/>.
/// </summary>
public static class ClearBand
{
    private const float Step = 8;

    /// <summary>
    /// The distance from the screen's top edge to the top of a centred notice of this size: the preferred one when it
    /// covers nothing, else the nearest free one below it, else above it. Where no place is free, the preferred one.
    /// </summary>
    public static float Top(Vector2 size, float preferred, SceneObject? notice = null)
    {
        var screen = Display.Bounds;
        var obstacles = Scenes.ActiveObjects()
            .Where(candidate => notice is null || !candidate.IsWithin(notice))
            .Where(IsObstacle).Select(Room).ToList();
        var lowest = screen.Height - Theme.Margin - size.Y;
        var highest = MathF.Min(Theme.Margin, lowest);
        var downward = Enumerable.Range(0, (int)MathF.Max(0, (lowest - preferred) / Step) + 1)
            .Select(step => preferred + (step * Step));
        var upward = Enumerable.Range(1, (int)MathF.Max(0, (preferred - highest) / Step))
            .Select(step => preferred - (step * Step));
        foreach (var top in downward.Concat(upward))
        {
            if (!obstacles.Any(At(size, top).Overlaps))
                return top;
        }

        return preferred;
    }

    /// <summary>Where on the screen a centred notice of this size lies with its top that far below the screen's.</summary>
    public static Rect At(Vector2 size, float top) =>
        new(-size.X / 2, Display.Bounds.Top - top - size.Y, size.X, size.Y);

    // Notices that touch read as one torn piece, so another notice keeps a gap around it.
    private static Rect Room(SceneObject obstacle) =>
        obstacle.Get<KeptClear>() is { } kept ? kept.Area.Inset(-Theme.Gap) : obstacle.WorldRect;

    // The board takes the pointer for its tiles, so a tile counts although the hits go to the board.
    private static bool IsObstacle(SceneObject candidate) =>
        candidate.Get<KeptClear>() is not null || candidate.Get<CharButton>() is not null
        || (candidate.Get<Selectable>() is { IsInteractable: true }
            && candidate.SelfAndDescendants().Contains(HitTest.Topmost(candidate.WorldRect.Center)));
}
