namespace Park.Scripts.Studio;

/// <summary>One of the studio's other games: its picture and its store links.</summary>
public class VelmoraAd
{
    public string urlschemes = string.Empty;
    public string imageurl = string.Empty;
    public string iosurl = string.Empty;
    public string androidurl = string.Empty;
}

/// <summary>The studio's popup picture; <see cref="no"/> numbers it, so a newer one is told apart from one already shown.</summary>
public sealed class VelmoraImageAd : VelmoraAd
{
    public int no = -1;

    public override string ToString() => $"VelmoraImageAd(no {no}, {imageurl})";
}

/// <summary>The studio's info file: the games offered by the HUD's studio button and the optional popup.</summary>
public sealed class JsonData
{
    public List<VelmoraAd>? velmoraad;
    public VelmoraImageAd? imagead;
}
