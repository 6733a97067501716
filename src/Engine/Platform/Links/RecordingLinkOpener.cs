namespace Engine.Platform.Links;

/// <summary>Keeps the addresses it was asked to open; for tests and scripted runs.</summary>
public sealed class RecordingLinkOpener : ILinkOpener
{
    public List<Uri> Opened { get; } = new();

    public void Open(Uri url) => Opened.Add(url);
}
