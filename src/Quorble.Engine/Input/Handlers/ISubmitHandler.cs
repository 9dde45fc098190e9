namespace Quorble.Engine;

/// <summary>Hears of the Enter key while its object is <see cref="UiEvents.Selected"/>.</summary>
public interface ISubmitHandler
{
    void OnSubmit();
}
