namespace Pizza.Platform;

/// <summary>Fetches texts over HTTP.</summary>
public interface IWebRequests
{
    WebRequest Get(string url);
}
