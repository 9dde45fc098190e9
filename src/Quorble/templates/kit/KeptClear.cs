namespace Quorble.Templates;

/// <summary>Marks what a notice must not cover although it takes no input, such as a counter or another notice.</summary>
public sealed class KeptClear : Component;
