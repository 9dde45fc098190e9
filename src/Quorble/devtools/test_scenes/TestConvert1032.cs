/// <summary>Converts between puzzle numbers and their codes, over an alphabet that can be tried out.</summary>
public sealed class TestConvert1032 : Component, IGuiDrawer
{
    private const int Radix = 32;

    public bool ifshow;
    public int base10;
    public string base32 = "";
    public string code32 = GameUtils.createPuzzleBase32Code;

    public void OnGui()
    {
        if (!ifshow)
            return;
        if (Gui.Button("10To32"))
            Log.Info(Encode(Math.Max(base10, 0)));
        if (Gui.Button("32To10"))
            Log.Info(StoredValue.From(Decode(base32)));
    }

    private string Encode(int number) => (number < Radix ? "" : Encode(number / Radix)) + code32[number % Radix];

    // An unknown character counts 0 here, whereas the game refuses the whole code.
    private int Decode(string code) =>
        code.Aggregate(0, (number, character) => (number * Radix) + Math.Max(code32.IndexOf(character), 0));
}
