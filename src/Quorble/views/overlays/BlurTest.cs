/*
 * Draws a capture of the screen that grows blurrier, and with zoomOut also larger, over d steps.
 * Init has to run before AnimBlurIn resumes from its first yield, as it makes the surfaces, takes
 * the capture and copies the material. Each step blurs vertically into blurRT and then
 * horizontally into renderTexture1, which is the texture on show and the source of the next step.
 */
using System.Collections;

namespace QVUI.UIFrame;

/// <summary>A picture of the screen, taken once and then blurred a little more in each of the next frames.</summary>
public class BlurTest : MeshGraphic
{
    private const float HorizontalOffset = 0.003f;
    private const float VerticalOffset = 0.0016f;
    private const float ZoomPerStep = 1.002f;

    public BlurMaterial originalBlurMaterial = null!;

    /// <summary>The number of steps.</summary>
    public int d = 20;

    /// <summary>The steps done.</summary>
    public int c;

    /// <summary>The image behind the picture, which turns opaque at the first step.</summary>
    public Image? parentImg;

    public int textureWidth = 540;
    public int textureHeight = 960;
    public bool zoomOut;

    private Surface? renderTexture1;
    private Surface? tmp;
    private Surface? blurRT;
    private BlurMaterial blurMatInst = null!;

    public override Texture? MainTexture => renderTexture1;

    public void Init()
    {
        renderTexture1 = new Surface(textureWidth, textureHeight);
        blurRT = new Surface(textureWidth, textureHeight);
        tmp = new Surface(textureWidth, textureHeight);
        tmp.CaptureScreen();
        // A copy, so that the changes to scale and offsets in each step leave the assigned
        // material as it was.
        blurMatInst = originalBlurMaterial with { };
        if (zoomOut)
            blurMatInst._ReplaceColor = Color.White;
    }

    protected override void OnStarted() => StartRoutine(AnimBlurIn());

    protected override void OnDestroyed()
    {
        renderTexture1?.Release();
        ReleaseScratch();
    }

    // The picture is of the whole screen, whatever the size of the object's rectangle.
    protected override void OnPopulateMesh(MeshBuilder mesh)
    {
        Vertex Corner(float x, float y) => new(Display.Bounds.PointAt(new(x, y)), Color.White, new(x, y));
        mesh.AddQuad(Corner(1, 1), Corner(0, 1), Corner(0, 0), Corner(1, 0));
    }

    private IEnumerator AnimBlurIn()
    {
        yield return null;
        // Without Init there are no surfaces, and the animation ends here.
        if (renderTexture1 is null || tmp is null || blurRT is null)
            yield break;

        parentImg?.Color = Color.White;
        while (c < d)
        {
            // The first step reads the capture in tmp; later ones read the result so far, and tmp
            // serves as scratch space for the zoom.
            Texture t = c == 0 ? tmp : renderTexture1;
            if (zoomOut)
            {
                // The zoom compounds because each step enlarges the last result: 20 steps give
                // 1.002^20, about 1.04.
                blurMatInst._Scale = ZoomPerStep;
                blurMatInst.Blit(t, tmp, BlurMaterial.ZoomPass);
                t = tmp;
            }

            // Rises from 0 to just below 1: with d = 20 it is 0, 0.05 and so on up to 0.95. A d of
            // 0 skips the loop, so nothing is divided by it.
            var k = (float)c / d;
            // Blit uses X and Y alone. At k = 0.95, height 960 and Spread 2, the reach is 0.0016 *
            // 0.95 * 960 * 2, about 2.9.
            blurMatInst._Parameter = new Vector4(0, 1, 0, -1) * VerticalOffset * k;
            blurMatInst.Blit(t, blurRT, BlurMaterial.BlurPass);
            blurMatInst._Parameter = new Vector4(1, 0, -1, 0) * HorizontalOffset * k;
            blurMatInst.Blit(blurRT, renderTexture1, BlurMaterial.BlurPass);
            c++;
            yield return null;
        }

        ReleaseScratch();
    }

    /// <summary>
    /// Called after the last step and on destruction, which also covers an object destroyed midway.
    /// renderTexture1 is left out because it is still drawn after the animation.
    /// </summary>
    private void ReleaseScratch()
    {
        tmp?.Release();
        blurRT?.Release();
    }
}
