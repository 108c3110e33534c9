namespace Pizza.Platform;

/// <summary>A request under way, to be polled from a routine and disposed.</summary>
public sealed class WebRequest(string url) : IDisposable
{
    volatile bool isDone;

    public string Url => url;

    public bool IsDone => isDone;

    public string Text { get; private set; } = "";

    /// <summary>Null unless the connection failed or the server answered with an error.</summary>
    public string? Error { get; private set; }

    public bool IsDisposed { get; private set; }

    public void Succeed(string text)
    {
        Text = text;
        isDone = true;
    }

    public void Fail(string error)
    {
        Error = error;
        isDone = true;
    }

    public void Dispose() => IsDisposed = true;
}
