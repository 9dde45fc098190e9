using Tamberlo.Common;

namespace Tamberlo.App;

public static partial class AppService
{
    /// <summary>The stored app record. Times are seconds since 1970; the integer flags are 1 or 0.</summary>
    public sealed class PersistentData
    {
        public int installVer;
        public int prevVer;
        public int ver;
        public int installUtcTime;
        public int openCount;
        public int todayOpenCount;
        public int localTodayOpenCount;
        public int sessnBegUtcTime;
        public int sessnEndUtcTime;

        /// <summary>The first open of the current UTC day.</summary>
        public int dlyOpenUtcTime;

        /// <summary>The first open of the current local day, as the local wall clock read.</summary>
        public int dlyOpenLocalTime;

        public int todayPlaySec;
        public int totalPlaySec;

        /// <summary>Foreground seconds on the steady clock, which setting the date does not move.</summary>
        public float totalPurePlaySec;

        public int lastUpdateDialogShowTime;
        public int isOpenOvx = 1;
        public int isForceAgree;
        public PrivacyState privacyState;
        public PrivacyLevel privacyLevel;

        /// <summary>1 from the player's action on a consent panel until that has been reported.</summary>
        public int privacyOpen;

        public string adjustAttributionInfo = "";
        public int alreadySendAdjustOvxInfo;

        /// <summary>The number of UTC days on which the app was opened.</summary>
        public int playday;
    }
}
