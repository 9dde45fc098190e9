/*
 * Extends the shared social tracker with the advertiser-tracking flag and with item details for
 * checkouts and purchases. The detailed overloads are not part of ITrackToFB, so they can be
 * called only through a TrackToFB reference.
 */
using Tamberlo.App;

namespace Tamberlo.Facebook;

/// <summary>The older social tracker: it sets the advertiser-tracking flag and can describe what is bought.</summary>
public sealed class TrackToFB : SocialEventTracker
{
    public override void LogActivate()
    {
        // The flag is set before the base call because that call may activate the app at once, and
        // the activation should already find it in place.
        Plugins.Social.AdvertiserTrackingEnabled = AppService.NormalGetIdInfo();
        base.LogActivate();
    }

    public override void LogInitiatedCheckoutEvent(double totalPrice, string currency) =>
        LogEvent(CheckoutEvent, totalPrice, new() { ["fb_payment_info_available"] = 0, ["fb_currency"] = currency });

    public void LogInitiatedCheckoutEvent(
        string contentId, string contentType, int numItems, string currency, double totalPrice) =>
        LogEvent(CheckoutEvent, totalPrice, new()
        {
            ["fb_content_id"] = contentId,
            ["fb_content_type"] = contentType,
            ["fb_num_items"] = numItems,
            ["fb_payment_info_available"] = 0,
            ["fb_currency"] = currency,
        });

    /// <summary>
    /// Type comes before id here, but after it in the detailed checkout overload. Both are strings,
    /// so the compiler does not notice a swap.
    /// </summary>
    public void LogPurchasedEvent(int numItems, string contentType, string contentId, string currency, double price) =>
        LogPurchase(price, currency, new()
        {
            ["fb_num_items"] = numItems,
            ["fb_content_type"] = contentType,
            ["fb_content_id"] = contentId,
            ["fb_currency"] = currency,
        });
}
