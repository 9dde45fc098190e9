/// <summary>For a text whose length no word of the level has.</summary>
public sealed class AnsLenErrorDialog : WrongWordDialog
{
    protected override string EventName => RecordKey.AnswerOut;
}
