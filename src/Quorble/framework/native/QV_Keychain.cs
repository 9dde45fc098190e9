/// <summary>The iOS keychain. Other platforms have none, so here nothing is kept.</summary>
public static class QV_Keychain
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
