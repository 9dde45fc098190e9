/// <summary>For a text that would fit the boxes but is not the word.</summary>
public sealed class AnswerErrorDialog : WrongWordDialog
{
    protected override string EventName => RecordKey.AnswerIn;
}
