namespace Qel.Scenarios;

public sealed partial class Game
{
    public void OpenFriends()
    {
        Click("Btn_Menu");
        Click("Btn_Friend");
    }

    public FriendRow FriendRow(string name) => Find<FriendRow>(row => row.PlayerName == name);

    public void EnterFriendName(string button, string name)
    {
        Click(button);
        Type("m_InputField", name);
        Click("Btn_OK");
    }
}
