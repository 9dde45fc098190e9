/*
 * Compares the cost of one game-loop step while objects are moved by a component, by tweens
 * described in a table or by value tweens. Each setup hands Populate its own way to start the
 * movement, and the benchmarks then run the same Frame.
 */
namespace Quorble.Benchmarks;

/// <summary>One frame, without drawing, in which a thousand objects move. No way of moving them may allocate.</summary>
[MemoryDiagnoser]
public class TweenBenchmarks
{
    private const int ObjectCount = 1000;
    private const float Seconds = 2;
    private static readonly Vector3 Destination = new(500, 500, 0);

    private SceneObject _root = null!;

    [GlobalSetup(Target = nameof(HandWrittenSteps))]
    public void StartByHand() => Populate(item => item.Add<Mover>());

    [GlobalSetup(Target = nameof(TableTweens))]
    public void StartTableTweens() => Populate(item => QV_Tween.MoveTo(item, QV_Tween.Hash(
        "position", Destination, "time", Seconds, "islocal", true, "easetype", "easeOutSine", "looptype", "loop")));

    [GlobalSetup(Target = nameof(ValueTweens))]
    public void StartValueTweens() =>
        Populate(item => item.TweenLocalPosition(Destination, Seconds).WithEase(Ease.OutSine).Repeat(-1));

    [GlobalCleanup]
    public void Clear() => _root.DestroyNow();

    [Benchmark(Baseline = true)]
    public void HandWrittenSteps() => Frame();

    [Benchmark]
    public void TableTweens() => Frame();

    [Benchmark]
    public void ValueTweens() => Frame();

    private static void Frame() => GameLoop.Step(1.0 / Clock.DefaultFrameRate);

    private void Populate(Action<SceneObject> start)
    {
        var driver = Headless.Driver;
        _root = new SceneObject();
        // The objects hang under one root, which is what Clear destroys.
        for (var i = 0; i < ObjectCount; i++)
            start(new SceneObject("", _root));
        // Runs before anything is timed, so that the work of starting stays out of the measured
        // steps.
        driver.Frames();
    }

    private sealed class Mover : Component
    {
        private float _progress;

        protected override void OnStep()
        {
            // The remainder keeps progress below 1 and starts the path again: a step of 0.1 s adds
            // 0.05, so 0.98 becomes 0.03.
            _progress = (_progress + Clock.DeltaTime / Seconds) % 1;
            SceneObject.LocalPosition = Destination * Ease.OutSine.Evaluate(_progress);
        }
    }
}
