// INCOMPLETE
namespace Tamberlo.Common;

/// <summary>
/// The order counts: SetPrivacyLevel casts a number, so 0 gives CLOSE, 1 GDPR and 2 GLOBAL.
/// </summary>
public enum PrivacyLevel { CLOSE, GDPR, GLOBAL }
