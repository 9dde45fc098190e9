namespace KaBase.Adapters;

/// <summary>A help desk.</summary>
public interface IHelpAdapter : IAdapter
{
    int NewMessageCount();

    void ShowConversation();
}
