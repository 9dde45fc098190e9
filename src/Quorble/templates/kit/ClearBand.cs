namespace Quorble.Templates;

/// <summary>
/// Finds where a notice that takes no input may lie across the screen without hiding what the player could tap or is
/// counting on: a control that is not covered, a tile or an answer box of the board, or anything marked
/// <see cref="KeptClear"/>, such as a heading or a dialog's card.
/// </summary>
public static class ClearBand
{
    private const float Step = 8;

    /// <summary>
    /// What the views on their way in will hold once they are in place: the controls, where they will take input, and
    /// what they mark to be left free.
    /// </summary>
    private static readonly Dictionary<SceneObject, (Rect Room, bool Yields)[]> s_arriving = [];

    /// <summary>The screens that have locked themselves until what comes into them is in place, such as a new level.</summary>
    private static readonly HashSet<SceneObject> s_entering = [];

    /// <summary>
    /// What a view's animation is moving, such as a header that drops in, each with the place of its parent where it
    /// comes to rest and the move that takes it there.
    /// </summary>
    private static readonly Dictionary<SceneObject, (Vector3 Place, Tween Move)> s_moving = [];

    /// <summary>
    /// The distance from the screen's top edge to the top of a centred notice of this size: the preferred one when it
    /// covers nothing, else the nearest free one below it, else above it. Where no place is free, the preferred one.
    /// </summary>
    public static float Top(Vector2 size, float preferred, SceneObject? notice = null) =>
        FirstFree(size, Tops(size, preferred), notice) ?? preferred;

    /// <summary>
    /// The free place nearest to where a notice lies now, its top that far below the screen's; the lower one of two as
    /// near. None when the whole screen is taken.
    /// </summary>
    public static float? Nearest(Vector2 size, float from, SceneObject notice) =>
        FirstFree(size, Tops(size, from).OrderBy(top => MathF.Abs(top - from)), notice);

    /// <summary>
    /// How free a notice's place is: 2 when it hides nothing, 1 when it hides only what makes room for a notice that
    /// has no other place (a card, the answer boxes), 0 when it hides more. It is weighed by the same rule as the places
    /// that <see cref="Top"/> and <see cref="Nearest"/> give, other notices included.
    /// </summary>
    public static int Freedom(Rect area, SceneObject notice)
    {
        // Asked in every frame while a notice rests, so it allocates nothing. It stops at the first thing that the notice
        // must not hide, but a notice that hides nothing, as one at rest mostly does, is weighed against every active
        // object: what saves the most is to look at a control only where it overlaps.
        var freedom = new FreedomOf(area);
        Gather(notice, ref freedom);
        return freedom.Freedom;
    }

    /// <summary>
    /// Whether a centred notice of this size may slide from one top to the other, hiding on its way nothing that its
    /// place at the end leaves free.
    /// </summary>
    public static bool ClearWay(Vector2 size, float from, float to, SceneObject notice)
    {
        var (start, end) = (At(size, from), At(size, to));
        var way = Rect.FromCorners(Vector2.Min(start.Min, end.Min), Vector2.Max(start.Max, end.Max));
        return Freedom(way, notice) >= Freedom(end, notice);
    }

    /// <summary>
    /// Moves a notice, pinned to the screen's top, to its new place: it glides there where the way hides nothing that
    /// the place leaves free, and else goes there at once.
    /// </summary>
    public static Tween? MoveTo(SceneObject notice, float top, float seconds)
    {
        var to = new Vector2(notice.AnchoredPosition.X, -top);
        if (ClearWay(notice.Size, -notice.AnchoredPosition.Y, top, notice))
            return notice.TweenAnchoredPosition(to, seconds).WithEase(Theme.GlideEase);

        notice.AnchoredPosition = to;
        return null;
    }

    /// <summary>Where on the screen a centred notice of this size lies with its top that far below the screen's.</summary>
    public static Rect At(Vector2 size, float top) =>
        new(-size.X / 2, Display.Bounds.Top - top - size.Y, size.X, size.Y);

    /// <summary>
    /// Tells the notices that are showing that a view has come over the screen, laid out where it comes to rest: each
    /// moves clear of its controls and its content, or goes. While the view is still on its way in, and its controls
    /// take no input yet, a notice placed meanwhile keeps clear of them too, until <see cref="Arrived"/>.
    /// </summary>
    public static void Arriving(SceneObject view, bool onItsWay)
    {
        if (onItsWay)
        {
            s_arriving[view] = [.. view.SelfAndDescendants().Where(IsArriving)
                .Select(it => (Room(it, ShiftWithin(it)), it.Get<KeptClear>()?.Yields == true))];
        }

        MakeWay();
    }

    /// <summary>
    /// Tells the notices that are showing that a view's animation moves an object to <paramref name="rest"/>, a place of
    /// its parent's: until the move ends, a notice keeps clear of what it carries where that comes to rest, not where it
    /// passes, and one that shows moves off that now.
    /// </summary>
    public static void Moving(SceneObject target, Vector3 rest, Tween move)
    {
        ForgetGone();
        s_moving[target] = (rest, move);
        MakeWay();
    }

    /// <summary>Tells the notices that are showing that something they must leave free has come where it rests.</summary>
    public static void MakeWay()
    {
        foreach (var kept in Scenes.FindComponents<KeptClear>())
            kept.MakeWay?.Invoke();
    }

    /// <summary>
    /// Tells the notices that are showing that a screen has locked itself until what comes into it is in place, such as a
    /// new level: its controls stay where they are and take input again then, so each notice moves clear of them now,
    /// or goes, and a notice placed meanwhile keeps clear of them too, until <see cref="Arrived"/>.
    /// </summary>
    public static void Entering(SceneObject screen)
    {
        ForgetGone();
        s_entering.Add(screen);
        MakeWay();
    }

    /// <summary>The view takes input itself now, or has gone.</summary>
    public static void Arrived(SceneObject view)
    {
        s_arriving.Remove(view);
        s_entering.Remove(view);
    }

    // A card and the answers are left whole where there is room, and otherwise only the card's controls and heading.
    private static float? FirstFree(Vector2 size, IEnumerable<float> tops, SceneObject? notice)
    {
        var places = tops.ToList();
        var obstacles = new AllOf([]);
        Gather(notice, ref obstacles);
        foreach (var withYielding in (bool[])[true, false])
        {
            foreach (var top in places)
            {
                var area = At(size, top);
                if (!obstacles.Found.Exists(it => (withYielding || !it.Yields) && area.Overlaps(it.Room)))
                    return top;
            }
        }

        return null;
    }

    private static IEnumerable<float> Tops(Vector2 size, float preferred)
    {
        var lowest = Display.Bounds.Height - Theme.Margin - size.Y;
        var highest = MathF.Min(Theme.Margin, lowest);
        var downward = Enumerable.Range(0, (int)MathF.Max(0, (lowest - preferred) / Step) + 1)
            .Select(step => preferred + (step * Step));
        var upward = Enumerable.Range(1, (int)MathF.Max(0, (preferred - highest) / Step))
            .Select(step => preferred - (step * Step));
        return downward.Concat(upward);
    }

    /// <summary>
    /// What a notice must leave free, by the one rule that places it (<see cref="Top"/>, <see cref="Nearest"/>) and
    /// weighs where it rests and the way it glides (<see cref="Freedom"/>): every active object but the notice itself
    /// that <see cref="YieldsAsObstacle"/> counts, other notices among them, where it comes to rest; and what the views on
    /// their way in will hold. Each comes with whether it yields: whether a notice that finds no other place may lie over
    /// it. The walk stops once the sink has seen enough.
    /// </summary>
    private static void Gather<TSink>(SceneObject? notice, ref TSink sink) where TSink : struct, IObstacleSink
    {
        ForgetGone();
        var roots = Scenes.Roots;
        for (var i = 0; i < roots.Count; i++)
        {
            if (!Walk(roots[i], notice, Vector2.Zero, ref sink))
                return;
        }

        foreach (var (view, arriving) in s_arriving)
        {
            if (!view.ActiveInHierarchy)
                continue;
            foreach (var (room, yields) in arriving)
            {
                if (sink.Wants(room) && !sink.Take(room, yields))
                    return;
            }
        }
    }

    // This object and what lies below it, depth first; shift is how far the moves of what carries it will still take it.
    // False once the sink has seen enough.
    private static bool Walk<TSink>(SceneObject candidate, SceneObject? notice, Vector2 shift, ref TSink sink)
        where TSink : struct, IObstacleSink
    {
        if (!candidate.ActiveInHierarchy || candidate == notice)
            return true;
        if (s_moving.Count > 0)
            shift += Shift(candidate);
        var room = Room(candidate, shift);
        if (sink.Wants(room) && YieldsAsObstacle(candidate, shift) is { } yields && !sink.Take(room, yields))
            return false;

        var children = candidate.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (!Walk(children[i], notice, shift, ref sink))
                return false;
        }

        return true;
    }

    /// <summary>Takes in what a notice must leave free as <see cref="Gather"/> finds it.</summary>
    private interface IObstacleSink
    {
        /// <summary>Whether something there would matter, asked before what it is is weighed.</summary>
        bool Wants(Rect room);

        /// <summary>Takes it in; false when nothing more can change the answer.</summary>
        bool Take(Rect room, bool yields);
    }

    // How free one area is, down to the first thing there that does not yield.
    private struct FreedomOf(Rect area) : IObstacleSink
    {
        public int Freedom { get; private set; } = 2;

        public readonly bool Wants(Rect room) => area.Overlaps(room);

        public bool Take(Rect room, bool yields)
        {
            Freedom = yields ? 1 : 0;
            return Freedom > 0;
        }
    }

    // Everything, for weighing many places at once.
    private readonly struct AllOf(List<(Rect Room, bool Yields)> found) : IObstacleSink
    {
        public List<(Rect Room, bool Yields)> Found => found;

        public bool Wants(Rect room) => true;

        public bool Take(Rect room, bool yields)
        {
            found.Add((room, yields));
            return true;
        }
    }

    // Where an obstacle comes to rest: where it says, else that far from where it lies.
    private static Rect Room(SceneObject obstacle, Vector2 shift)
    {
        var kept = obstacle.Get<KeptClear>();
        var room = kept?.Landing ?? Shifted(obstacle.WorldRect, shift);
        return kept is null ? room : room.Inset(-kept.Clearance);
    }

    private static Rect Shifted(Rect rect, Vector2 shift) => new(rect.Min + shift, rect.Size);

    // Keeps only the moves under way and the views and screens that are still there, so that a scene at rest is weighed
    // without looking any up, and nothing that has gone is held on to.
    private static void ForgetGone()
    {
        foreach (var (target, moving) in s_moving)
        {
            if (!moving.Move.IsActive || !target.IsAlive())
                s_moving.Remove(target);
        }

        foreach (var view in s_arriving.Keys)
        {
            if (!view.IsAlive())
                s_arriving.Remove(view);
        }

        s_entering.RemoveWhere(screen => !screen.IsAlive());
    }

    // How far the move of a view's animation will still take what this object carries.
    private static Vector2 Shift(SceneObject moved)
    {
        if (!s_moving.TryGetValue(moved, out var moving) || !moving.Move.IsActive)
            return Vector2.Zero;
        var rest = moved.Parent?.ToWorld(moving.Place) ?? moving.Place;
        var now = moved.Position;
        return new Vector2(rest.X - now.X, rest.Y - now.Y);
    }

    // The same, with the moves of all that carries it.
    private static Vector2 ShiftWithin(SceneObject candidate)
    {
        var shift = Vector2.Zero;
        for (var level = candidate; level is not null && s_moving.Count > 0; level = level.Parent)
            shift += Shift(level);
        return shift;
    }

    // Null for what a notice may cover, else whether it yields. The board takes the pointer for its tiles, so a tile
    // counts although the hits go to the board.
    private static bool? YieldsAsObstacle(SceneObject candidate, Vector2 shift) =>
        candidate.Get<KeptClear>() is { } kept ? kept.Yields
        : candidate.Get<AnswerBox>() is not null ? true
        : candidate.Get<CharButton>() is not null
            || (candidate.Get<Selectable>() is { IsInteractable: true } && IsUncovered(candidate, shift))
            || IsEnteringControl(candidate, shift)
                ? false
                : null;

    // A screen that has locked itself lets the pointer through, so no hit test finds its controls: they are those that
    // nothing but that lock keeps from input, that show, and that nothing taking the pointer lies over, such as the
    // backdrop of a dialog.
    private static bool IsEnteringControl(SceneObject candidate, Vector2 shift) =>
        candidate.Get<Selectable>() is { Interactable: true }
        && EnteringScreenOf(candidate) is { } screen && IsOnlyLockedBy(screen, candidate)
        && IsShown(candidate.WorldRect.Center + shift, candidate) && HitTest.Topmost(candidate.WorldRect.Center + shift) is null;

    private static SceneObject? EnteringScreenOf(SceneObject candidate)
    {
        foreach (var screen in s_entering)
        {
            if (candidate.IsWithin(screen))
                return screen;
        }

        return null;
    }

    // As the groups above a control switch its input and fade it, save for the screen's own lock and the interface's,
    // which a screen change holds while the screen comes in.
    private static bool IsOnlyLockedBy(SceneObject screen, SceneObject candidate)
    {
        for (var level = candidate; level is not null; level = level.Parent)
        {
            if (level.Get<CanvasGroup>() is not { Enabled: true } group)
                continue;
            if (group.Alpha <= 0 || (level != screen && level != QV_ViewManager.main?.SceneObject && !group.Interactable))
                return false;
            if (group.IgnoreParentGroups)
                return true;
        }

        return true;
    }

    // While a view comes in the interface is locked and lets the pointer through, so no hit test tells its controls:
    // they are those that their own switches let take input, and that no scrolling window of the view hides. Its card
    // springs up from smaller meanwhile, so what it marks to be left free is taken where it comes to rest.
    private static bool IsArriving(SceneObject candidate) =>
        candidate.ActiveInHierarchy && (candidate.Get<KeptClear>() is not null || (candidate.Get<Selectable>() is
        { Interactable: true } && IsShown(candidate.WorldRect.Center + ShiftWithin(candidate), candidate)));

    // Whether a point of the candidate's, where it comes to rest, shows on the screen and in the windows that hold it.
    private static bool IsShown(Vector2 point, SceneObject candidate)
    {
        for (var above = candidate.Parent; above is not null; above = above.Parent)
        {
            if (above.Get<Mask>() is { IsActiveAndEnabled: true }
                && !Shifted(above.WorldRect, ShiftWithin(above)).Contains(point))
                return false;
        }
        return Display.Bounds.Contains(point);
    }

    private static bool IsUncovered(SceneObject candidate, Vector2 shift) =>
        HitTest.Topmost(candidate.WorldRect.Center + shift)?.IsWithin(candidate) == true;
}
