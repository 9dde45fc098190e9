namespace QVUI.UIFrame;

/// <summary>
/// Takes two view objects through one change, by tweens or by their own timelines, and calls back once at its end.
/// The interface is locked until then, so a change that cannot be played completes at once.
/// </summary>
public static partial class QV_TransitionEffect
{
    public const float effectTimeDefault = 0.4f;

    private static readonly Dictionary<int, TransitionItem> transDict = [];
    private static int lastId;
    private static Canvas? _canvas;

    public static void Transit(
        SceneObject? goA,
        SceneObject? goB,
        int reference,
        TweenTable args,
        Action<object?>? onComplete = null,
        object? onCompleteParam = null)
    {
        var item = Register(goA, goB, args, onComplete, onCompleteParam);
        item.reference = reference;
        DoTransit(item);
    }

    public static void TransitWithViewAnim(
        SceneObject? goA,
        SceneObject? goB,
        bool hideBAtBeginning,
        TweenTable args,
        Action<object?>? onComplete = null,
        object? onCompleteParam = null)
    {
        var item = Register(goA, goB, args, onComplete, onCompleteParam);
        item.hideBAtBeginning = hideBAtBeginning;
        DoTransitWithViewAnim(item);
    }

    public static int GenrateId() => lastId++;

    /// <summary>The canvas that gives slides their length: the first one met, for as long as it lives.</summary>
    public static Canvas? GetCanvas(SceneObject g) => _canvas.IsAlive() ? _canvas : _canvas = g.GetInParents<Canvas>();

    /// <summary>Brings a view in over another, in the form that the table asks for.</summary>
    internal static void Arrive(QV_View view, QV_View? behind, TweenTable effect, Action done) =>
        Run(behind, view, TransitionItem.ReferenceB, hideB: true, effect, done);

    /// <summary>Takes a view out from over another, in the form that the table asks for.</summary>
    internal static void Leave(
        QV_View view, QV_View? behind, TweenTable effect, Action done, bool hideBehind = true) =>
        Run(view, behind, TransitionItem.ReferenceA, hideBehind, effect, done);

    private static void Run(
        QV_View? a, QV_View? b, int reference, bool hideB, TweenTable effect, Action done)
    {
        if (EffectTable.HasAnimations(effect))
            TransitWithViewAnim(a?.SceneObject, b?.SceneObject, hideB, effect, _ => done());
        else
            Transit(a?.SceneObject, b?.SceneObject, reference, effect, _ => done());
    }

    private static TransitionItem Register(
        SceneObject? a, SceneObject? b, TweenTable args, Action<object?>? callback, object? param)
    {
        // A view destroyed in mid-flight takes its tweens along, and its entry would stay for good.
        foreach (var lost in transDict.Values.Where(item => item.LostAnObject).ToArray())
            transDict.Remove(lost.id);

        var item = new TransitionItem
        {
            id = GenrateId(),
            objectA = a.IsAlive() ? a : null,
            objectB = b.IsAlive() ? b : null,
            effectArgs = args,
            completeCallback = callback,
            completeParam = param,
        };
        transDict.Add(item.id, item);
        return item;
    }

    private static void PartEnded(TransitionItem item)
    {
        if (--item.pending == 0)
            Complete(item);
    }

    private static void Complete(TransitionItem item)
    {
        item.completeCallback?.Invoke(item.completeParam);
        transDict.Remove(item.id);
    }
}
