using System.Collections;

/// <summary>A plain object with a routine, which belongs to whichever component starts it.</summary>
public sealed class TestOtherIEnumerator
{
    public int count;

    public IEnumerator Count() => TestIEnumerator.LogInASecond("Other count", () => count++);
}
