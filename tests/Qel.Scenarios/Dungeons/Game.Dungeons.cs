namespace Qel.Scenarios;

public sealed partial class Game
{
    private const uint TowerRow = 6001;
    private const int ChallengesTab = 1;

    /// <summary>Opens the dungeon window from the main menu, on its first tab.</summary>
    public CUIDungeon OpenDungeons()
    {
        var window = OpenFromMenu<CUIDungeon>("Btn_Dungeon");
        Until(window.IsVisible);
        return window;
    }

    /// <summary>Opens the tower window through its row on the dungeon window's second tab.</summary>
    public CUITowerOfChallenger OpenTower()
    {
        var list = OpenDungeons();
        Click(list.CategoryTab[ChallengesTab]);
        Click(Find<CUIDungeonSlot>(slot => slot.m_nMapIndex == TowerRow && slot.Node.IsActive).m_SlotButton);
        var tower = Find<CUITowerOfChallenger>();
        Until(tower.IsVisible);
        return tower;
    }
}
