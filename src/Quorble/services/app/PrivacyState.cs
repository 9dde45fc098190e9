namespace Tamberlo.Common;

/// <summary>The player's answer to the consent question.</summary>
public enum PrivacyState
{
    NotSet = 0,
    Agree = 1,
    Refuse = 2,
}
