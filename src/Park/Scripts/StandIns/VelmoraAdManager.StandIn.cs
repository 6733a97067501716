namespace Park.Scripts.StandIns;

/// <summary>Stand-in for the studio's popup adverts: none was downloaded.</summary>
public static class VelmoraAdManager
{
    public static bool CanShowVelmoraImageAd() => false;
}
