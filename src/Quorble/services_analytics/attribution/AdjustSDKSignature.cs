using System.Globalization;

namespace Tamberlo.External;

/// <summary>The attribution service's app secret, which arrives as a remote parameter.</summary>
public static class AdjustSDKSignature
{
    private static readonly int[] parts = new int[5];

    /// <summary>Whether a well-formed secret is held.</summary>
    public static bool CheckSignature { get; private set; }

    public static int SecretId => parts[0];

    public static int Info1 => parts[1];

    public static int Info2 => parts[2];

    public static int Info3 => parts[3];

    public static int Info4 => parts[4];

    /// <summary>The secret's id and its four parts, separated by commas. An empty text changes no secret.</summary>
    public static string Signature
    {
        get;
        set
        {
            field = value.Trim();
            if (field != "")
                CheckSignature = TryParse(field.Split(','));
        }
    } = "";

    private static bool TryParse(string[] texts)
    {
        if (texts.Length != parts.Length)
        {
            Log.Error("Error:Adjust: SDK Signature formate is error!  ");
            return false;
        }

        for (var i = 0; i < parts.Length; i++)
        {
            if (!int.TryParse(texts[i], CultureInfo.InvariantCulture, out var part))
            {
                // The text itself stays out of the log: it is a piece of the secret.
                Log.Error($"Error:Adjust:Number {i + 1} of the signature is not a 32-bit integer.");
                return false;
            }

            parts[i] = part;
        }

        return true;
    }
}
