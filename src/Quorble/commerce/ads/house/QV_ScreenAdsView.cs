/*
 * Puts one picture over the canvas, animates it in and out, and holds the game paused in between.
 * Show readies the single view and calls Init, which sizes the picture, records the showing and
 * starts Open. The close button, Hide and a return to the app all lead to OnAdCloseClick, which
 * starts Close. Open pauses the game and Close resumes it under the same source name, so an opened
 * ad must go through Close or the pause stays.
 */
using System.Collections;

namespace Lumacore.Private;

/// <summary>
/// Shows the house ad's picture while the game stands still. The one view is kept for later showings.
/// </summary>
public sealed class QV_ScreenAdsView : Component
{
    public const string TemplatePath = "QVPrefabs/QV_ScreenAdsView";

    private const string adProvider = "sas";
    private const string PauseSource = "game";
    private const float AnimationSeconds = 0.3f;
    private const float ShareOfFreeArea = 0.9f;
    private const float BackdropAlpha = 0.5f;

    // In pixels of the picture.
    private const float CloseButtonSize = 144;
    private const float CloseButtonInset = 80;

    private static QV_ScreenAdsView? screenAdsView;

    public Button adImageButton = null!;
    public Button adImageCloseButton = null!;

    private JsonNode adDataJson = JsonNode.Absent;
    private string adTag = "";
    private bool isAdShowed;
    private bool adHiding;
    private float adBannerHeight;
    private int onSystemCallTime;

    /// <summary>
    /// Falls back to the display's size while there is no canvas root.
    /// </summary>
    private static Vector2 CanvasSize => QV_Utils.GetCanvasRoot()?.SceneObject.Size ?? Display.Size;

    private SceneObject Picture => adImageButton.SceneObject;

    private Image Backdrop => SceneObject.Get<Image>()!;

    public static void Show(JsonNode adData, string adTag, Sprite imageSprite)
    {
        // The static reference can outlive the view, so a destroyed one is made anew.
        if (!screenAdsView.IsAlive())
        {
            screenAdsView = Resources.LoadTemplate(TemplatePath)!
                .Instantiate<QV_ScreenAdsView>(QV_Utils.GetCanvasRoot()?.SceneObject);
        }

        // Kept inactive until Init has fitted the new picture, so the previous one does not flash
        // up.
        screenAdsView!.SceneObject.SetActive(false);
        screenAdsView.SceneObject.SetAsLastSibling();
        screenAdsView.Init(adData, adTag, imageSprite);
        screenAdsView.isAdShowed = true;
    }

    public static bool IsAdShowed() => screenAdsView.IsAlive() && screenAdsView!.isAdShowed;

    public static void Hide()
    {
        if (IsAdShowed())
            screenAdsView!.OnAdCloseClick();
    }

    /// <summary>Fits the picture into the room above the banner, and lets it grow in.</summary>
    public void Init(JsonNode adData, string adTag, Sprite imageSprite)
    {
        (adDataJson, this.adTag, adHiding) = (adData, adTag, false);
        adBannerHeight = QV_AdsUtils.IsADBannerShow() ? QV_AdsUtils.GetADBannerHeight() : 0;
        // The smaller ratio wins, so the whole picture fits undistorted. On a 1000 x 2000 canvas
        // with a banner of 150, 900 x 1665 is usable; a 1000 x 1500 picture gives ratios 0.9 and
        // 1.11, so it is drawn at 900 x 1350.
        var fit = (CanvasSize - new Vector2(0, adBannerHeight)) * ShareOfFreeArea / imageSprite.Size;
        var scale = Math.Min(fit.X, fit.Y);
        Picture.Get<Image>()!.Sprite = imageSprite;
        Picture.SizeDelta = imageSprite.Size * scale;

        var close = adImageCloseButton.SceneObject;
        close.Get<Image>()!.Sprite = Resources.LoadSprite("QVImages/btn_close");
        (close.SizeDelta, close.AnchoredPosition) = (new(CloseButtonSize * scale), new(-CloseButtonInset * scale));

        HandleInterstitialLoaded();
        SceneObject.SetActive(true);
        StartRoutine(Open());
    }

    public void HandleInterstitialLoaded() => QV_AdsUtils.RecordScreenAdShowed(adProvider, adTag);

    public void OnAdClick()
    {
        QV_AdsUtils.OpenAdUrl(adDataJson);
        QV_AdsUtils.RecordScreenAdClicked(adProvider, adTag);
    }

    public void OnAdCloseClick()
    {
        // A second close would restart the animation that is already running out.
        if (adHiding)
            return;

        // The picture may still be growing in.
        StopAllRoutines();
        StartRoutine(Close());
    }

    protected override void OnCreated()
    {
        adImageButton.Clicked.AddListener(OnAdClick);
        adImageCloseButton.Clicked.AddListener(OnAdCloseClick);
    }

    // Coming back from the ad's link closes the ad.
    protected override void OnAppPause(bool paused)
    {
        // The count runs for the life of the view, and its first call never closes. Leaving the
        // app makes it 1, and coming back makes it 2 with paused false, which closes the ad.
        if (++onSystemCallTime > 1 && !paused)
            OnAdCloseClick();
    }

    private IEnumerator Open()
    {
        QV_AdsUtils.PauseGame(PauseSource);
        // Moves in from half a canvas left and up, to rest half the banner's height above the
        // centre.
        yield return ScreenAdAnimation(
            new Look(0, CanvasSize * new Vector2(-0.5f, 0.5f), 0),
            new Look(1, new Vector2(0, adBannerHeight / 2), BackdropAlpha));
    }

    private IEnumerator Close()
    {
        adHiding = true;
        // Starts from the present look, so an ad closed halfway through its opening shrinks from
        // there without a jump.
        yield return ScreenAdAnimation(
            new Look(Picture.LocalScale.X, Picture.AnchoredPosition, Backdrop.Color.A),
            new Look(0, CanvasSize * new Vector2(0.5f, -0.5f), 0));
        // isAdShowed is cleared only after the animation, so IsAdShowed stays true while the
        // picture shrinks.
        QV_AdsUtils.ResumeGame(PauseSource);
        (adHiding, isAdShowed) = (false, false);
        SceneObject.SetActive(false);
    }

    // By real time, because game time stands still.
    private IEnumerator ScreenAdAnimation(Look from, Look to)
    {
        for (var progress = 0f; progress < AnimationSeconds; progress += Clock.UnscaledDeltaTime)
        {
            var share = progress / AnimationSeconds;
            Apply(new Look(
                float.Lerp(from.Scale, to.Scale, share),
                Vector2.Lerp(from.Position, to.Position, share),
                float.Lerp(from.BackdropAlpha, to.BackdropAlpha, share)));
            yield return null;
        }

        // The loop stops short of the end: frames of 0.125 s give shares 0, 0.42 and 0.83, so the
        // final look is set here.
        Apply(to);
    }

    private void Apply(Look look)
    {
        (Picture.LocalScale, Picture.AnchoredPosition) = (new Vector3(look.Scale, look.Scale, 1), look.Position);
        Backdrop.Color = Backdrop.Color.WithAlpha(look.BackdropAlpha);
    }

    private readonly record struct Look(float Scale, Vector2 Position, float BackdropAlpha);
}
