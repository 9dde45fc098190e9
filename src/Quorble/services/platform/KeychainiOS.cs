namespace KeychainiOS;

/// <summary>The iOS keychain. This app has no native iOS code, so nothing is kept.</summary>
public static class KeychainiOS
{
    public static void SaveKeychain(string keychainKey, string keychainValue)
    {
    }

    public static string LoadKeychain(string keychainKey) => "";

    public static void DeleteKeychain(string keychainKey)
    {
    }

    public static void ClearKeychain()
    {
    }
}
