namespace Qel.Scenarios;

public sealed partial class Game
{
    /// <summary>Opens the force window from the main menu, on the first kind.</summary>
    public CUIForceWindow OpenForce()
    {
        var window = OpenFromMenu<CUIForceWindow>("Btn_ForceOpen");
        Until(() => window.IsVisible() && window.forceScrollView.IsActiveAndEnabled);
        return window;
    }

    /// <summary>The sandbox's record of a kind of the player's force.</summary>
    public ForceKind? ForceOf(EForceType type) => Forces.StateOf(Player).Find(type);

    /// <summary>Answers the open two-button box with OK.</summary>
    public void ConfirmBox() => Click("Btn_Yes", Find<CMessageBox>());
}
