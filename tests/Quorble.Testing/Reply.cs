using System.Text;

namespace Quorble.Testing;

/// <summary>
/// What a <see cref="LoopbackServer"/> does with a request. A string converts to a 200 with that text.
/// </summary>
public sealed class Reply(int status, byte[] body)
{
    /// <summary>Keeps the connection open and never answers.</summary>
    public static readonly Reply Hang = new(0, []);

    /// <summary>Closes the connection without an answer.</summary>
    public static readonly Reply Drop = new(0, []);

    public int StatusCode => status;
    public byte[] Body => body;

    /// <summary>Whether the reply says its length; without it, the body ends where the connection closes.</summary>
    public bool Sized { get; private init; } = true;

    /// <summary>A 200 whose length is known only once the connection closes.</summary>
    public static Reply Unsized(byte[] body) => new(200, body) { Sized = false };

    public static implicit operator Reply(string text) => Status(200, text);

    public static Reply Status(int status, string text = "") => new(status, Encoding.UTF8.GetBytes(text));
}
