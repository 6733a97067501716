namespace Game.Managers;

/// <summary>Stand-in for the game's purchase facade, which the payment branch brings; delete this file when it lands.</summary>
public static class GameIAPManager
{
    public static void Init()
    {
    }
}
