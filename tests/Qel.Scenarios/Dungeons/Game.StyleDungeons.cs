namespace Qel.Scenarios;

public sealed partial class Game
{
    /// <summary>Opens the style dungeon window from the main menu and waits for its panel.</summary>
    public CUIStyleDungeonWindow OpenStyleDungeons()
    {
        var window = OpenFromMenu<CUIStyleDungeonWindow>("Btn_DungeonStyle");
        Until(() => window.IsVisible() && window.m_uiDunInfo.trContentParent.IsActive);
        return window;
    }

    /// <summary>Makes a room from the panel's create button, with the count toggle given and public or closed.</summary>
    public CUIStyleRoomPopup CreateStyleRoom(CUIStyleDungeonWindow window, string count, bool isOpen = true)
    {
        Click("Btn_RoomCreate", window);
        var create = Find<CUIStyleRoomCreatePopup>();
        Until(() => create.Node.IsActive);
        if (!isOpen)
            Click(create.m_tgPublic);
        Click(count, create);
        Click("Btn_Create", create);
        var room = Find<CUIStyleRoomPopup>();
        Until(() => room.Node.IsActive);
        return room;
    }

    /// <summary>Opens the room list of the dungeon chosen in the window.</summary>
    public CUIStyleRoomListPopup OpenStyleRoomList(CUIStyleDungeonWindow window)
    {
        Click("Btn_RoomList", window);
        var list = Find<CUIStyleRoomListPopup>();
        Until(() => list.Node.IsActive);
        return list;
    }
}
