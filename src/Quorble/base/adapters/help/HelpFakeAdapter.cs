namespace KaBase.Adapters;

/// <summary>Has one new message until the conversation is opened.</summary>
public sealed class HelpFakeAdapter : FakeAdapter, IHelpAdapter
{
    private int count = 1;

    public int NewMessageCount() => count;

    public void ShowConversation() => count = 0;
}
