namespace KaBase.Adapters;

/// <summary>Stands in while there is no help desk.</summary>
public sealed class HelpUnavailableAdapter : IHelpAdapter
{
    public int NewMessageCount() => 0;

    public void ShowConversation() { }
}
