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

    /// <summary>The "Location" header; null for none.</summary>
    public string? Location { get; private init; }

    /// <summary>A 200 whose length is known only once the connection closes.</summary>
    public static Reply Unsized(byte[] body) => new(200, body) { Sized = false };

    /// <summary>Sends the client on to another address, as 301, 302, 303, 307 or 308 do.</summary>
    public static Reply Redirect(int status, string location) => new(status, []) { Location = location };

    public static implicit operator Reply(string text) => Status(200, text);

    public static Reply Status(int status, string text = "") => new(status, Encoding.UTF8.GetBytes(text));
}
