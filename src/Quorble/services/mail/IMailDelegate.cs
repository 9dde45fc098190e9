namespace Tamberlo.Mail;

/// <summary>Is told when the backend has delivered new mail.</summary>
public interface IMailDelegate
{
    void OnMailUpdated();
}
