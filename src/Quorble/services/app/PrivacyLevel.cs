namespace Tamberlo.Common;

/// <summary>The consent regime, which the backend chooses.</summary>
public enum PrivacyLevel
{
    CLOSE = 0,
    GDPR = 1,
    GLOBAL = 2,
}
