// The kinds that drive a colour, a free value, a canvas group's alpha or a sound.
public sealed partial class QV_Tween
{
    /// <summary>One row of start and end for each colour driven.</summary>
    private Color[,] colors = new Color[0, 0];

    /// <summary>
    /// Each array is filled by a Generate method in the first cycle and read by its Apply method in
    /// every cycle, at the indexes Start and End.
    /// </summary>
    private float[] floats = [];
    private float[] canvasAlphas = [];
    private Vector2[] vector2s = [];
    private Rect[] rects = [];
    /// <summary>
    /// Set by the audio and stab kinds. TweenStart plays its clip for a stab.
    /// </summary>
    private AudioSource? audioSource;

    private void GenerateColorToTargets()
    {
        // An object with no colours gets no rows, and applying then does nothing.
        colors = new Color[ObjectColors.Count(thisTransform), 2];
        for (var row = 0; row < colors.GetLength(0); row++)
        {
            colors[row, Start] = ObjectColors.Get(thisTransform, row, namedcolorvalue);
            // Each row passes its own start as the basis for its end, so rows may end in different
            // colours.
            colors[row, End] = ColorWithAlphaArg(tweenArguments, colors[row, Start]);
        }
    }

    private void ApplyColorToTargets()
    {
        for (var row = 0; row < colors.GetLength(0); row++)
            ObjectColors.Set(thisTransform, Landing(colors[row, Start], colors[row, End]), row, namedcolorvalue);
    }

    private void GenerateFloatTargets()
    {
        floats = FromAndTo<float>();
        // A distance must be positive: from 10 to 4 counts as 6.
        TimeFromSpeed(Math.Abs(floats[End] - floats[Start]));
    }

    private void ApplyFloatTargets() => Report(Landing(floats[Start], floats[End]));

    private void GenerateVector2Targets()
    {
        vector2s = FromAndTo<Vector2>();
        TimeFromSpeed(Vector2.Distance(vector2s[Start], vector2s[End]));
    }

    private void ApplyVector2Targets() => Report(Landing(vector2s[Start], vector2s[End]));

    private void GenerateVector3Targets()
    {
        vector3s = FromAndTo<Vector3>();
        TimeFromSpeed(Vector3.Distance(vector3s[Start], vector3s[End]));
    }

    private void ApplyVector3Targets() => Report(Landing(vector3s[Start], vector3s[End]));

    /// <summary>
    /// One row in the same layout as the object colours, so Start and End index it alike. No
    /// TimeFromSpeed follows, as for rectangles and canvas alphas.
    /// </summary>
    private void GenerateColorTargets() =>
        colors = new[,] { { Arg<Color>(tweenArguments, "from"), Arg<Color>(tweenArguments, "to") } };

    private void ApplyColorTargets() => Report(Landing(colors[0, Start], colors[0, End]));

    private void GenerateRectTargets() => rects = FromAndTo<Rect>();

    private void ApplyRectTargets() => Report(Landing(rects[Start], rects[End]));

    private void GenerateCanvasAlphaTargets() => canvasAlphas = FromAndTo<float>();

    /// <summary>
    /// If the canvas group has gone, the step does nothing.
    /// </summary>
    private void ApplyCanvasAlphaToTargets() =>
        thisTransform.Get<CanvasGroup>()?.Alpha = Landing(canvasAlphas[Start], canvasAlphas[End]);

    private void GenerateAudioToTargets()
    {
        audioSource = AudioSourceArg(tweenArguments, thisTransform)
            ?? throw new ArgumentException("Glidra Error: AudioTo found no audio source.");
        // Volume travels as X and pitch as Y, so one Landing call moves both. A key left out
        // starts and ends at the source's present value.
        vector2s =
        [
            new(audioSource.Volume, audioSource.Pitch),
            new(Arg("volume", audioSource.Volume), Arg("pitch", audioSource.Pitch)),
        ];
    }

    private void ApplyAudioToTargets()
    {
        var value = Landing(vector2s[Start], vector2s[End]);
        (audioSource!.Volume, audioSource.Pitch) = (value.X, value.Y);
    }

    private void GenerateStabTargets()
    {
        var clip = Arg<Sound>(tweenArguments, "audioclip");
        var source = AudioSourceArg(tweenArguments, thisTransform) ?? thisTransform.Add<AudioSource>();
        (source.Clip, source.Pitch, source.Volume) = (clip, Arg("pitch", source.Pitch), Arg("volume", source.Volume));
        // Needs the pitch set just above: a clip of 3 seconds at pitch 1.5 lasts 2. This replaces
        // any time read from the table.
        time = clip.Length / source.Pitch;
        // TweenStart reads this field right after the targets are generated, so it must be set by
        // then.
        audioSource = source;
    }

    /// <summary>A stab plays its clip at the start of each cycle and then only waits for it to end.</summary>
    private static void ApplyStabTargets()
    {
    }

    private T[] FromAndTo<T>() => [Arg<T>(tweenArguments, "from"), Arg<T>(tweenArguments, "to")];

    /// <summary>
    /// TweenUpdate applies before it calls "onupdate", so the receiver gets this frame's value. Any
    /// "onupdateparams" from the caller is overwritten. TweenComplete calls "onupdate" once more
    /// for value tweens, which delivers the final value.
    /// </summary>
    private void Report(object value) => tweenArguments["onupdateparams"] = value;
}
