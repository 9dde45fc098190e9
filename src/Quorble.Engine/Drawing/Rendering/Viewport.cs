namespace Quorble.Engine;

/// <summary>The screen fitted into the middle of a window of so many pixels.</summary>
public readonly record struct Viewport(Vector2 WindowSize)
{
    public bool IsEmpty => WindowSize.X < 1 || WindowSize.Y < 1;

    /// <summary>Pixels for each world unit.</summary>
    public float Scale => IsEmpty ? 1 : MathF.Min(WindowSize.X / Display.Width, WindowSize.Y / Display.Height);

    /// <summary>From a pixel, counted from the top left corner of the window.</summary>
    public Vector2 ToWorld(Vector2 pixel) => (pixel - WindowSize / 2) / new Vector2(Scale, -Scale);

    internal Matrix3x2 ToPixels => new(Scale, 0, 0, -Scale, WindowSize.X / 2, WindowSize.Y / 2);
}
