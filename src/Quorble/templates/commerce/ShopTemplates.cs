/*
 * Builds the shop, its related dialogs and the banner strip, each from a method whose attribute
 * carries the view's path. While a layout is put together, the parts that change later are stored
 * in the view's own fields, so laying out and wiring happen in one pass. Shop offers and share
 * offers go through the same row builder and differ in what they hand over: an offer adds its
 * texts to the view's arrays, a share row returns its gift text and reacts to the click itself.
 */
using static Quorble.Templates.Kit;

namespace Quorble.Templates;

/// <summary>The shop and the dialogs around it.</summary>
internal static class ShopTemplates
{
    private const float OfferHeight = 164;
    private const float OfferBadgeSize = 108;

    /// <summary>
    /// The order of the Offer calls is data as well as layout: arguments are evaluated from left to
    /// right and each call appends to the price arrays, so on arrays that start empty btn_Buy1 gets
    /// index 0 and btn_Buy10 index 5. Moving a row moves its index too.
    /// </summary>
    [Template("Prefabs/Dialogs/ShopDialog")]
    private static SceneObject ShopDialog() => Dialog<ShopDialog>(view => Card(
        Group(
            "Header",
            view.m_Title = Heading(Localized("Title")).InFont(76).Wide(560).At(0, 30),
            view.m_AdsInfo = Body(Localized("AdsInfo")).InFont(Theme.CaptionFont).Sized(740, 56).At(0, -46))
            .Sized(740, 130),
        Offer(view, "btn_Buy1", "hint_1", Bulbs(1)),
        Offer(view, "btn_Buy6", "hint_6", Bulbs(2)),
        Offer(view, "btn_Buy7", "hint_7", Bulbs(3)),
        Offer(view, "btn_Buy8", "hint_8", Emblem(Icons.Gift, Theme.Action)),
        Offer(view, "btn_Buy9", "hint_9", Emblem(Icons.Trophy, Theme.Action)),
        Divider(),
        Offer(view, "btn_Buy10", "noads", Emblem(Icons.NoAds, Theme.Success), Theme.Success),
        Body(Localized("NoCharge")).InFont(Theme.CaptionFont)).Spaced(22));

    /// <summary>
    /// The button gets no text here; its label goes to the view as m_RemoveAdsTxt.
    /// </summary>
    [Template("Prefabs/Dialogs/RemoveAdsDialog")]
    private static SceneObject RemoveAdsDialog() => Dialog<RemoveAdsDialog>(view => Card(
        Badge(Icons.NoAds),
        Heading(Localized("Title")),
        Body(Localized("Info")),
        Spacer(),
        PrimaryButton("btn_BuyNoAds").Set(button => view.m_RemoveAdsTxt = button.Label),
        Body(Localized("NoCharge")).InFont(Theme.CaptionFont)));

    /// <summary>
    /// The usual close button is switched off, so btn_CloseDialog is the card's own way out.
    /// </summary>
    [Template("Prefabs/Dialogs/ShopFailedDialog")]
    private static SceneObject ShopFailedDialog() => Dialog<ShopFailedDialog>(_ => Card(
        Badge(Icons.Shop, Theme.Alert),
        Heading(Localized("Title")),
        Body(Localized("Info")),
        Spacer(),
        PrimaryButton("btn_TryAgain", Localized("TryAgain")),
        TextButton("btn_CloseDialog", Localized("NotNow"), Theme.SoftInk)), closeButton: false);

    /// <summary>
    /// Each platform gets both an offer row and a done row, and the view keeps hold of both. The
    /// view's own setter goes along with each offer, to be called with the outcome of the share.
    /// </summary>
    [Template("Prefabs/Dialogs/MoreHintDialog")]
    private static SceneObject MoreHintDialog() => Dialog<MoreHintDialog>(view => Card(
        Badge(Icons.Bulb),
        Heading(Localized("Title")),
        view.m_Info = Body(),
        view.FBSharebtn = ShareOffer(ShareHelper.Platform.Facebook, view.SetFBShareBtnEnable, out view.m_Share_FB_Gift),
        view.FBShareMask = Shared("FacebookDone"),
        view.TwitterSharebtn =
            ShareOffer(ShareHelper.Platform.Twitter, view.SetTWShareBtnEnable, out view.m_Share_TW_Gift),
        view.TwitterShareMask = Shared("TwitterDone"),
        Spacer(),
        PrimaryButton("btn_Shop", Localized("Shop"), Icons.Shop)));

    [Template("Prefabs/Huds/BannerHud")]
    private static SceneObject BannerHud() => View<BannerHud>(view =>
    [
        view.BannerRect = Box(Theme.Panel, radius: 0).Named("Strip").Pin(Alignment.LowerCenter).Across()
            .Holding(TextButton("btn_Shop", Localized("Shop"), Theme.Cream, Icons.Shop).Silent()).SceneObject,
    ]);

    /// <summary>
    /// Title and price are appended together, so the same index in PriceTitle and PriceTag means
    /// the same offer. Both arrays must exist before the first call, since spreading null throws.
    /// The price text takes iapKey as its object name.
    /// </summary>
    private static ThemedButton Offer(ShopDialog view, string name, string iapKey, Image emblem, Color? tag = null)
    {
        var title = OneLine(default, Theme.ButtonFont, Theme.Ink, FontWeight.Black)
            .Aligned(Alignment.MiddleLeft).Grow();
        var price = OneLine(default, Theme.BodyFont, Theme.Ink, FontWeight.Black).Named(iapKey);
        (view.PriceTitle, view.PriceTag) = ([.. view.PriceTitle, title], [.. view.PriceTag, price]);
        return OfferRow(name, emblem, title, PriceTag(price, tag ?? Theme.Action));
    }

    private static SceneObject ShareOffer(ShareHelper.Platform platform, Action<bool> setOffered, out Text gift)
    {
        gift = OneLine(default, Theme.CaptionFont, Theme.Ink, FontWeight.Black);
        // The outcome is turned round: a share that succeeds calls setOffered(false), one that
        // fails calls setOffered(true). The platform's name serves as both the button's name and
        // the text key, so renaming the enum member breaks the lookup.
        return OfferRow(
                platform.ToString(),
                Emblem(Icons.Share, Theme.Cream),
                OneLine(Localized(platform.ToString()), Theme.BodyFont, Theme.Ink).Aligned(Alignment.MiddleLeft).Grow(),
                PriceTag(gift, Theme.Success))
            .OnClick(() => ShareHelper.Share(platform, true, (success, _) => setOffered(!success)))
            .SceneObject;
    }

    private static SceneObject Shared(string textKey) =>
        Row(Icon(Icons.Check, Theme.SuccessEdge), OneLine(Localized(textKey), Theme.BodyFont, Theme.SoftInk))
            .Tall(Theme.PillHeight);

    /// <summary>
    /// Shop and share rows both get their height here, so changing OfferHeight resizes them in both
    /// dialogs.
    /// </summary>
    private static ThemedButton OfferRow(string name, params IEnumerable<ISceneMember?> members) =>
        SlabButton(name, Theme.SandFinish, members).Tall(OfferHeight).Grow();

    private static Image PriceTag(Text text, Color color) =>
        Box(color, float.MaxValue).Named("Tag").Sized(224, 92).Holding(text.Fill(16, 16));

    private static Image Emblem(Sprite icon, Color ink) => Badge(icon, Theme.Panel, ink, OfferBadgeSize);

    /// <summary>A disc with a fan of bulbs, more for a larger pack.</summary>
    private static Image Bulbs(int count) => Disc(Theme.Panel, OfferBadgeSize).Holding(
        Enumerable.Range(0, count).Select(index => index - ((count - 1) / 2f)).Select(place =>
            Icon(Icons.Bulb, Theme.Action, 80 - (14 * count))
                .At(place * (50 - (7 * count)), (count - 1) * (3 - (6 * Math.Abs(place))))
                .Turned(place * -24)));
}
