/*
 * Drives the friends window for the scenarios, from opening it to submitting a name.
 */
namespace Qel.Scenarios;

public sealed partial class Game
{
    public void OpenFriends()
    {
        OpenFromMenu("Btn_Friend");
    }

    public FriendRow FriendRow(string name) => Find<FriendRow>(row => row.PlayerName == name);

    public void EnterFriendName(string button, string name)
    {
        Click(button);
        var box = CUIResources.s_Instance.SearchMessageBox;
        // The box must repeat the button's caption, which shows that the right one opened.
        Assert.True(Shows(button, box), $"The box that {button} opens has no title.");
        Type("m_InputField", name);
        Click("Btn_OK");
    }
}
