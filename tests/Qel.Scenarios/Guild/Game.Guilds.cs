namespace Qel.Scenarios;

public sealed partial class Game
{
    public CUIGuild_New OpenGuild()
    {
        var window = OpenFromMenu<CUIGuild_New>("Btn_Guild");
        Until(window.IsVisible);
        return window;
    }

    /// <summary>Founds a guild with the first mark and the name, and waits for the guild's own pages.</summary>
    public CUIGuild_New FoundGuild(string name)
    {
        var window = OpenGuild();
        Click(CLocalization.GetValue("Text_Guild_Tab_Found"), window);
        var create = Find<CUIGuildCreateView_New>();
        Type("m_NameInputField", name, create);
        Click("Btn_GuildFound", create);
        Until(() => window.m_nSelectViewID == GuildWindows.InfoViewID);
        return window;
    }

    public CUIGuildListSlot_New GuildRow(string name) =>
        Find<CUIGuildListSlot_New>(row => row.Node.IsActive && row.m_GuildNameText.Text == name);

    /// <summary>Sends the guild the greeting that the input box offers.</summary>
    public void SendOfferedGreeting()
    {
        var box = CUIResources.s_Instance.SearchMessageBox;
        Until(box.IsVisible);
        // The greeting is offered once the field takes the focus.
        Click("m_MultiLineInputField", box);
        Click("Btn_OK", box);
        Until(() => !box.IsVisible());
    }
}
