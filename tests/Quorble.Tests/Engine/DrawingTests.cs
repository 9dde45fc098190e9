/*
 * Checks that what is drawn and what a pointer would hit agree with the state of canvases, masks,
 * groups, sprites and text. Each test body runs inside Scenario.Run, sets up scene objects and
 * then reads pixels back through the driver, asks HitTest for the topmost object, or compares
 * measured text sizes. World coordinates have their origin in the middle of the boxes and y points
 * up, and black is the colour seen where nothing is drawn. Steps within a test build on the state
 * the earlier steps left, so their order matters.
 */
using SkiaSharp;

namespace Quorble.Tests;

public class DrawingTests
{
    private static readonly Color s_red = new(1, 0, 0);
    private static readonly Color s_green = new(0, 1, 0);

    [Fact]
    public void DrawingAndHitsFollowOrderMasksAndGroups() => Scenario.Run(driver =>
    {
        var root = new SceneObject("root");
        var group = root.Add<CanvasGroup>();
        var first = Box(root, s_red);
        var second = Box(root, s_green);
        // A depth scale of zero must cost a flat object neither its drawing nor its hits.
        second.LocalScale = new(1, 1, 0);
        // Compares hit and colour as one pair, so a change that moves only one of the two fails.
        void Expect(Vector2 at, SceneObject? hit, Color seen) =>
            Assert.Equal((hit, seen), (HitTest.Topmost(at), driver.ColorAt(at)));
        Expect(default, second, s_green);

        // The nested canvas sorts above its surroundings, which lifts first over second although
        // second is the later sibling.
        var lift = first.Add<Canvas>(canvas => canvas.SortingOrder = 1);
        Expect(default, first, s_red);

        // The point (150, 0) lies inside both boxes, which reach 200 from the centre, but outside
        // the masked root. While first overrides sorting it escapes the mask; once it stops, the
        // mask cuts it from view and from hits alike.
        root.Add<Mask>();
        Expect(new(150, 0), first, s_red);
        lift.OverrideSorting = false;
        Expect(new(150, 0), null, Color.Black);

        (group.Alpha, lift.OverrideSorting) = (0, true);
        // Alpha zero hides the boxes but leaves them hittable; only switching off BlocksRaycasts,
        // below, lets the pointer through.
        Expect(default, first, Color.Black);
        (group.BlocksRaycasts, group.Interactable) = (false, false);
        Expect(default, null, Color.Black);
        // Ignoring the parent groups gives second back its visibility, its hits and its
        // interaction at once, while first stays under the root's group.
        second.Add<CanvasGroup>().IgnoreParentGroups = true;
        Expect(default, second, s_green);
        Assert.True(CanvasGroup.AllowsInteraction(second) && !CanvasGroup.AllowsInteraction(first));
    });

    [Fact]
    public void SpritesFillsAndMeshesLandTheRightWayUp() => Scenario.Run(driver =>
    {
        // Only the upper half of the picture is painted, in white, so the image's own red shows
        // there and a vertical flip would show in the lower quarters.
        Resources.Replace("art", """
            <svg xmlns="http://www.w3.org/2000/svg" width="20" height="20"><rect width="20" height="10" fill="#fff"/></svg>
            """);
        var image = Box(null, s_red).Get<Image>()!;
        image.Sprite = Resources.LoadSprite("art");
        // Samples one point in each quadrant, clockwise from the top right.
        Color[] Quarters() =>
            [.. new Vector2[] { new(99, 99), new(99, -99), new(-99, -99), new(-99, 99) }.Select(driver.ColorAt)];
        Assert.Equal([s_red, Color.Black, Color.Black, s_red], Quarters());

        (image.Type, image.FillAmount) = (ImageType.RadialFill, 0.3f);
        // A fill of 0.3 is 108 degrees. The samples sit 45 and 135 degrees from the axis where the
        // sweep starts, so just the first is reached.
        Assert.Equal([s_red, Color.Black, Color.Black, Color.Black], Quarters());

        var surface = new Surface(64, 64);
        // The capture has to come before the image is disabled, or the surface would hold nothing.
        // After that the quad alone draws, and equal quarters prove that the captured surface is
        // not mirrored or turned.
        surface.Capture(image.SceneObject);
        image.Enabled = false;
        image.SceneObject.Add<TexturedQuad>().Texture = surface;
        Assert.Equal([s_red, Color.Black, Color.Black, Color.Black], Quarters());

        // Missing art and undecodable bytes give null instead of an exception, even for text that
        // begins like an SVG but is cut short.
        Assert.Null(Resources.LoadSprite("missing"));
        Assert.Null(Sprite.Decode([1, 2, 3]));
        Assert.Null(Sprite.Decode("<svg"u8.ToArray()));
        Assert.Equal(surface.GetPixels(), ((Texture)Sprite.Decode(surface.EncodePng())!).GetPixels());
    });

    [Fact]
    public void TextWrapsAtSpacesAndShrinksToFit() => Scenario.Run(_ =>
    {
        var text = new SceneObject().Add<Text>();
        text.Value = "alpha beta gamma";
        // Exactly the preferred width must still hold the text on one line, which is 50 high.
        text.SceneObject.Size = new(text.PreferredWidth, 50);
        Assert.Equal((50, false), (text.PreferredHeight, text.Overflows));

        // One unit more than the first two words need pushes "gamma" to a second line: 100 high in
        // a box of 50.
        text.SceneObject.Size = new(text.Measure("alpha beta") + 1, 50);
        Assert.Equal((100, true), (text.PreferredHeight, text.Overflows));
        text.BestFit = true;
        Assert.False(text.Overflows);
        Assert.InRange(text.ShownFontSize, 20, 30);

        (text.Value, text.RichText) = ("<color=red>al</color>pha", true);
        // Tags add no width, and splitting the word into two coloured runs must not change its
        // measure.
        Assert.Equal(text.Measure("alpha"), text.PreferredWidth, 0.01f);
    });

    /// <summary>
    /// The rows weigh the rules against each other. "No word fits now. Tap Restart." breaks after
    /// its sentence, but "No word fits at all. Restart." does not, because "Restart." would stand
    /// alone; likewise "Saved." is not left alone on the first line.
    /// </summary>
    [Theory]
    [InlineData("That level could not be loaded.", "That level could")]
    [InlineData("No word fits now. Tap Restart.", "No word fits now.")]
    [InlineData("This link is not set up in this copy of the game.", "This link is not set up in")]
    [InlineData("No word fits at all. Restart.", "No word fits")]
    [InlineData("Saved. Your progress is safe on this device.", "Saved. Your progress")]
    public void BalancedTextKeepsItsLinesLeavesNoWordAloneAndEndsASentenceWhereItCan(string words, string firstLine) =>
        Scenario.Run(_ =>
        {
            // As wide as all but the last word, where a plain wrap leaves that word alone on the second line.
            var text = new SceneObject().Add<Text>();
            text.Value = words;
            text.SceneObject.Size = new(text.Measure(words.AsSpan(0, words.LastIndexOf(' '))) + 1, 0);
            var plain = text.WrappedSize;

            text.Balance = true;
            var balanced = text.WrappedSize;
            Assert.Equal(100, plain.Y, 1f);
            // Balancing may narrow the lines but must not add one: both forms stay at two lines of
            // 50.
            Assert.Equal(plain.Y, balanced.Y);
            Assert.InRange(balanced.X / plain.X, 0.5f, 0.85f);

            // The break shows in the width: that of the longer of the two lines.
            var lines = (text.Measure(firstLine), text.Measure(words.AsSpan(firstLine.Length + 1)));
            // The text after the break starts one past firstLine.Length, which skips the space
            // that the break replaces.
            Assert.Equal(MathF.Max(lines.Item1, lines.Item2), balanced.X, 1f);
        });

    [Fact]
    public void AFrameAtRestNeedsNoDrawingAndAllocatesNothing() => Scenario.Run(driver =>
    {
        var box = Box(null, s_red);
        var sparks = box.Add<ParticleEmitter>(emitter => emitter.Burst = 5);
        driver.Frames();
        Assert.Equal(5, sparks.ParticleCount);
        // The burst has to be over before measuring, as moving particles would keep asking for new
        // frames.
        driver.Seconds(2);
        using var window = SKSurface.Create(new SKImageInfo(90, 90));
        // Drawing once settles the pending redraw, so a later true in NeedsRedraw can come only
        // from what follows.
        Renderer.DrawFrame(window.Canvas, new Viewport(Vector2.Zero));

        var before = GC.GetAllocatedBytesForCurrentThread();
        // Assigning the value it already has must not count as a change.
        box.AnchoredPosition = box.AnchoredPosition;
        driver.Frames(10);
        // The arguments are evaluated before the assertion runs, so its own allocations are not in
        // the count.
        Assert.Equal((before, false), (GC.GetAllocatedBytesForCurrentThread(), Display.NeedsRedraw));
        box.AnchoredPosition += Vector2.One;
        Assert.True(Display.NeedsRedraw);
    });

    /// <summary>
    /// Makes a square 400 wide, reaching 200 from its centre; a null parent makes it a root.
    /// </summary>
    private static SceneObject Box(SceneObject? parent, Color color)
    {
        var box = new SceneObject("box", parent) { Size = new(400) };
        box.Add<Image>().Color = color;
        return box;
    }

    /// <summary>
    /// Draws a texture unchanged over the object's whole rectangle: white leaves its colours as
    /// they are, and the coordinates 0 to 1 span it fully.
    /// </summary>
    private sealed class TexturedQuad : MeshGraphic
    {
        public Texture? Texture { get; set; }

        public override Texture? MainTexture => Texture;

        protected override void OnPopulateMesh(MeshBuilder mesh) =>
            mesh.AddQuad(SceneObject.Rect, Color.White, new(0, 0, 1, 1));
    }
}
