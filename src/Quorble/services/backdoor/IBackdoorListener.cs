namespace Tamberlo.Backdoor;

/// <summary>Receives the registered developer commands once the access key has been typed.</summary>
public interface IBackdoorListener
{
    void Call(BackdoorCommand callCommand);
}
