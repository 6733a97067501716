namespace Engine.Platform.Links;

/// <summary>Opens a web page in the system's browser.</summary>
public interface ILinkOpener
{
    void Open(Uri url);
}
