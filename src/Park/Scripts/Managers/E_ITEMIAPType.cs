namespace Game.Managers;

/// <summary>The game's eight store products.</summary>
public enum E_ITEMIAPType
{
    item1 = 0,
    item2 = 1,
    item3 = 2,
    item4 = 3,
    item5 = 4,
    item6 = 5,
    item7 = 6,
    item8 = 7,
}
