// Where a gain came from. Analytics knows these numbers, and shares them among all games on the framework.
public static partial class QV_ItemMgr
{
    /// <summary>
    /// ReceiveItem sends the source both to analytics and to listeners of EVENT_RECEIVE_ITEM.
    /// BuyHelper.OnReceiveItem shows hints with this source but leaves onHintIncrease to BuyHint.
    /// </summary>
    public const int GET_ITEM_SOURCE_PURCHASE = 1;
    /// <summary>
    /// Passed by ResoreItem. No buy is waiting for an answer, so BuyHelper.OnReceiveItem raises
    /// onHintIncrease itself.
    /// </summary>
    public const int GET_ITEM_SOURCE_RESTORE = 2;
    public const int GET_ITEM_SOURCE_GIVEN = 3;
    /// <summary>
    /// Passed by BuyItem when one item pays for another. BuyHelper.OnReceiveItem skips it, as it
    /// does every source but purchase and restore, so the giver has to show the gain.
    /// </summary>
    public const int GET_ITEM_SOURCE_EXCHANGE = 4;
    public const int GET_ITEM_SOURCE_REDEEM = 5;
    public const int GET_ITEM_REWARD_AD = 6;
    public const int GET_ITEM_SOURCE_MAIL_LOCAL = 7;
    public const int GET_ITEM_SOURCE_MAIL_REMOTE = 8;
    public const int GET_ITEM_SOURCE_MAIL_MONTH_CARD = 9;
    public const int GET_ITEM_SOURCE_FB_INVITE = 10;
    /// <summary>
    /// Numbering jumps from 10 to 101 here, and again from 124 to 1000 below. ReceiveItem takes a
    /// plain int and checks no range, so a duplicate number would go unnoticed and merge two
    /// sources in the reports.
    /// </summary>
    public const int GET_ITEM_SOURCE_PASS_LEVEL = 101;
    public const int GET_ITEM_SOURCE_DAILY_PUZZLE = 102;
    public const int GET_ITEM_SOURCE_QU_REWARD = 103;
    public const int GET_ITEM_SOURCE_COME_BACK = 104;
    public const int GET_ITEM_SOURCE_COINS_FIRST_WEEK = 105;
    public const int GET_ITEM_SOURCE_COINS_MULTI_STAR = 106;
    public const int GET_ITEM_SOURCE_COINS_SINGLE_STAR = 107;
    public const int GET_ITEM_SOURCE_COINS_SPECIAL_EACH = 108;
    public const int GET_ITEM_SOURCE_COINS_LUCKY1 = 109;
    public const int GET_ITEM_SOURCE_COINS_LUCKY2 = 110;
    public const int GET_ITEM_SOURCE_COINS_EXTRA_WORDS = 111;
    public const int GET_ITEM_SOURCE_FB_SYNC = 112;
    public const int GET_ITEM_SOURCE_FB_LIKE = 113;
    public const int GET_ITEM_SOURCE_FB_SHARE = 114;
    public const int GET_ITEM_SOURCE_NOTIFICATION = 115;
    public const int GET_ITEM_SOURCE_TUTORIAL_CMPL = 116;
    public const int GET_ITEM_SOURCE_INIT_FIXED = 117;
    public const int GET_ITEM_SOURCE_REWARD_AD_PL = 118;
    public const int GET_ITEM_SOURCE_GOLD_LETTER = 119;
    public const int GET_ITEM_SOURCE_REMOVE_AD = 120;
    public const int GET_ITEM_SOURCE_FINISH_GAME = 121;
    public const int GET_ITEM_SOURCE_PASS_SUBLEVEL = 122;
    public const int GET_ITEM_SOURCE_FREE_HINT = 123;
    public const int GET_ITEM_SOURCE_DAILY_TASK = 124;
    public const int GET_ITEM_SOURCE_NONE_SHOP = 1000;
    public const int GET_ITEM_SOURCE_PET_SHOP = 1001;
    public const int GET_ITEM_SOURCE_GROCERY_SHOP = 1002;
    public const int GET_ITEM_SOURCE_FURNITURE_SHOP = 1003;
    public const int GET_ITEM_SOURCE_TOY_SHOP = 1004;
    public const int GET_ITEM_SOURCE_HALLOWEEN_SHOP = 1005;
}
