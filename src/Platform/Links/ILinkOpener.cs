namespace Pizza.Platform;

/// <summary>Opens a web page, a mail, the store or one of the shipped pages.</summary>
public interface ILinkOpener
{
    void Open(string url);
}
